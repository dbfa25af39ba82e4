namespace Brindlecove.Velmora.MiniGames.Mahjong;

public sealed class TileLayout : MiniGameLayoutBase
{
    /// <summary>The first number of a triplet for a pair from a set of four copies, and from the flowers or seasons.</summary>
    public const int FourCopies = 4;

    public const int OneCopy = 1;

    /// <summary>Where the tiles stand, by layer, row and column. A tile's board index is its place here.</summary>
    public IReadOnlyList<TilePosition> Layout { get; set; } = [];

    /// <summary>The sets that a deal draws from; none means all.</summary>
    public IReadOnlyList<TileSetType> TileSetTypes { get; set; } = [];

    /// <summary>The reach of the tiles, from <see cref="CalcMinMax"/>.</summary>
    public int MinRow { get; private set; }

    public int MaxRow { get; private set; }
    public int MinCol { get; private set; }
    public int MaxCol { get; private set; }
    public int MinLayer { get; private set; }
    public int MaxLayer { get; private set; }

    /// <summary>An order that clears the table. Each pair is three numbers: its set's copies of a face, and two indices.</summary>
    public IReadOnlyList<int> PairIndices { get; init; } = [];

    /// <summary>A layout without tiles has no reach, and fails.</summary>
    public void CalcMinMax()
    {
        if (Layout.Count == 0)
        {
            throw new InvalidOperationException("A layout without tiles has no bounds.");
        }

        (MinRow, MaxRow) = (Layout.Min(place => place.Row), Layout.Max(place => place.Row));
        (MinCol, MaxCol) = (Layout.Min(place => place.Col), Layout.Max(place => place.Col));
        (MinLayer, MaxLayer) = (Layout.Min(place => place.Layer), Layout.Max(place => place.Layer));
    }

    /// <summary>Takes these places, in the order by layer, row and column that the board indices follow.</summary>
    public void Save(IEnumerable<TilePosition> tilePositions)
    {
        Layout = [.. tilePositions];
        Sort();
    }

    /// <summary>By layer, then row, then column; equal places keep their order.</summary>
    public void Sort() => Layout = [.. Layout.OrderBy(place => (place.Layer, place.Row, place.Col))];

    public void Clear() => Layout = [];

    public void ClearTileSetTypes() => TileSetTypes = [];

    public void SetAllTileSetTypes() => TileSetTypes = Enum.GetValues<TileSetType>();

    public IEnumerable<(int Copies, int First, int Second)> GetPairs() => PairIndices.Chunk(3).Select(pair => (pair[0], pair[1], pair[2]));

    public override IEnumerable<string> FindFaults()
    {
        if (Layout.Count == 0 || !Layout.All(Occupancy.GetIsInBounds))
        {
            yield return "it has no tiles, or some beyond the table";
            yield break;
        }

        if (PairIndices.Count % 3 != 0
            || !GetPairs().SelectMany(pair => new[] { pair.First, pair.Second }).Order().SequenceEqual(Enumerable.Range(0, Layout.Count)))
        {
            yield return "its pairs do not name each tile once";
            yield break;
        }

        if (!Layout.SequenceEqual(Layout.OrderBy(place => (place.Layer, place.Row, place.Col))))
        {
            yield return "its tiles are not sorted";
        }

        var table = new Occupancy(Layout);
        if (table.CellCount != 4 * Layout.Count)
        {
            yield return "two of its tiles overlap";
        }

        foreach (var (copies, first, second) in GetPairs())
        {
            if (!(TileSetTypes.Count == 0 ? Enum.GetValues<TileSetType>() : TileSetTypes).Any(type => GetCopies(type) == copies))
            {
                yield return $"none of its sets has {copies} of each face";
            }

            if (!table.GetIsFree(Layout[first]) || !table.GetIsFree(Layout[second]))
            {
                yield return $"the tiles {first} and {second} are not free in their turn";
            }

            table.Remove(Layout[first]);
            table.Remove(Layout[second]);
        }
    }

    public static int GetCopies(TileSetType type) => type is TileSetType.Flower or TileSetType.Season ? OneCopy : FourCopies;
}
