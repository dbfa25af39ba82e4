namespace Brindlecove.Velmora.MiniGames.Mahjong;

public enum TileSetType
{
    Circle = 0,
    Bamboo = 1,
    Number = 2,
    Wind = 3,
    Dragon = 4,
    Flower = 5,
    Season = 6,
}

/// <summary>A face.</summary>
public sealed record TileInfo(string Value, Sprite Sprite);

/// <param name="NumOfEachTile">The copies of each face in a deal. With only one of each, any two tiles of the set match.</param>
/// <param name="Scoring">The points for a pair.</param>
public sealed record TileSet(TileSetType TileSetType, int NumOfEachTile, int Scoring, IReadOnlyList<TileInfo> TileInfos);

/// <summary>One tile of a deal's pool.</summary>
public sealed record TileSetInfo(TileSet TileSet, TileInfo Face)
{
    public bool GetIsMatch(TileSetInfo other) =>
        TileSet.TileSetType == other.TileSet.TileSetType && (TileSet.NumOfEachTile == 1 || Face.Value == other.Face.Value);
}

/// <summary>The catalogue, with one set of each type.</summary>
public sealed class TileSets : Asset
{
    public IReadOnlyList<TileSet> Sets { get; init; } = [];

    /// <summary>The pool of some sets, or of all for none. Taken two at a time, its tiles are matching pairs.</summary>
    public List<TileSetInfo> GetAvailable(IReadOnlyList<TileSetType> types) =>
    [
        .. from set in Sets
           where types.Count == 0 || types.Contains(set.TileSetType)
           from face in set.TileInfos
           from copy in Enumerable.Repeat(new TileSetInfo(set, face), set.NumOfEachTile)
           select copy,
    ];
}
