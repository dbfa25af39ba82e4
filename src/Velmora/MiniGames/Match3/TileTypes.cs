namespace Brindlecove.Velmora.MiniGames.Match3;

public sealed class TileTypes : Asset
{
    public IReadOnlyList<TileTypeInfo> TileTypeInfos { get; init; } = [];

    /// <summary>In the order of the catalogue.</summary>
    public List<string> TileTypeNames => [.. TileTypeInfos.Select(info => info.Name)];

    public TileTypeInfo? GetTileTypeInfo(string name) =>
        TileTypeInfos.SingleOrDefault(info => info.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The types of these names, in their order; the whole catalogue for no names.</summary>
    public IEnumerable<TileTypeInfo> GetTypeInfos(IReadOnlyList<string> names) =>
        names.Count == 0 ? TileTypeInfos : names.Select(GetTileTypeInfo).OfType<TileTypeInfo>();

    /// <summary>True when the catalogue has a type of every name.</summary>
    public bool HasTypeInfos(IReadOnlyList<string> names) => names.All(name => GetTileTypeInfo(name) is not null);
}
