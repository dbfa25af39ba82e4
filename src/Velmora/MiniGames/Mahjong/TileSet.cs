using System.Globalization;

namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <param name="TileSetType">Which set this is. The set is known by the name of its type.</param>
public sealed record TileSet(TileSetType TileSetType)
{
    /// <summary>The copies of each face in a deal. With only one of each, any two tiles of the set match.</summary>
    public int NumOfEachTile { get; set; }

    /// <summary>The points for a pair.</summary>
    public int Scoring { get; init; }

    /// <summary>The faces, in the order of a deal.</summary>
    public IReadOnlyList<TileInfo> TileInfos { get; set; } = [];

    public string Name => TileSetType.ToString();

    /// <summary>A set of this type with its faces' values and copies; the pictures and the points are left to its author.</summary>
    public static TileSet CreateTileSet(TileSetType type)
    {
        var set = new TileSet(type);
        set.SetupTileSet();
        return set;
    }

    public void SetupTileSet()
    {
        TileInfos = [];
        (int copies, string[] values) = TileSetType switch
        {
            TileSetType.Circle or TileSetType.Bamboo or TileSetType.Number => (4, new[] { "1", "2", "3", "4", "5", "6", "7", "8", "9" }),
            TileSetType.Wind => (4, new[] { "North", "East", "West", "South" }),
            TileSetType.Dragon => (4, new[] { "Red", "Green", "White" }),
            TileSetType.Flower => (1, new[] { "Plum", "Orchid", "Chrysanthemum", "Bamboo" }),
            TileSetType.Season => (1, new[] { "Spring", "Summer", "Autumn", "Winter" }),
            _ => throw new ArgumentOutOfRangeException(nameof(TileSetType), TileSetType, "there is no such set"),
        };
        (NumOfEachTile, TileInfos) = (copies, [.. values.Select(value => new TileInfo(value, null!))]);
    }

    public IEnumerable<string> GetValues() => TileInfos.Select(info => info.Value);

    /// <summary>The face of this value, in any case; none when the set has no such face.</summary>
    public TileInfo? GetTileInfoForValue(string value) =>
        TileInfos.SingleOrDefault(info => info.Value.Equals(value, StringComparison.OrdinalIgnoreCase));

    /// <summary>Only tiles of this very set match, and then any two of a set of single faces, else those of one value.</summary>
    public bool GetIsMatch(Tile a, Tile b) =>
        ReferenceEquals(a.Info.TileSet, b.Info.TileSet) && (NumOfEachTile == 1 || a.Info.Face.Value == b.Info.Face.Value);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Name, NumOfEachTile);
}
