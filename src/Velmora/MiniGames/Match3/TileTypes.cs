namespace Brindlecove.Velmora.MiniGames.Match3;

public sealed class TileTypes : Asset
{
    public IReadOnlyList<TileTypeInfo> TileTypeInfos { get; init; } = [];

    public TileTypeInfo? GetTileTypeInfo(string name) =>
        TileTypeInfos.SingleOrDefault(info => info.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The types of these names, in their order; the whole catalogue for no names.</summary>
    public IEnumerable<TileTypeInfo> GetTypeInfos(IReadOnlyList<string> names) =>
        names.Count == 0 ? TileTypeInfos : names.Select(GetTileTypeInfo).OfType<TileTypeInfo>();
}
