namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>One tile of a deal's pool.</summary>
public sealed record TileSetInfo(TileSet TileSet, TileInfo Face)
{
    public bool GetIsMatch(TileSetInfo other) =>
        TileSet.TileSetType == other.TileSet.TileSetType && (TileSet.NumOfEachTile == 1 || Face.Value == other.Face.Value);
}
