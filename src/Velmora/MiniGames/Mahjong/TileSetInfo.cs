namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>One tile of a deal's pool.</summary>
public sealed record TileSetInfo(TileSet TileSet, TileInfo Face)
{
    public override string ToString() => $"{TileSet.Name}: {Face.Value}";
}
