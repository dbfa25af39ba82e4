namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>A face.</summary>
public sealed record TileInfo(string Value, Sprite Sprite);
