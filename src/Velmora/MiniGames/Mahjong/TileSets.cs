namespace Brindlecove.Velmora.MiniGames.Mahjong;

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
