namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>One kind of tile. Tiles match when their names are equal.</summary>
public sealed record TileTypeInfo(string Name, Sprite BaseSprite, Sprite GlowSprite);
