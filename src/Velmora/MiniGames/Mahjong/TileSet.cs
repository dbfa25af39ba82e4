namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <param name="NumOfEachTile">The copies of each face in a deal. With only one of each, any two tiles of the set match.</param>
/// <param name="Scoring">The points for a pair.</param>
public sealed record TileSet(TileSetType TileSetType, int NumOfEachTile, int Scoring, IReadOnlyList<TileInfo> TileInfos);
