namespace Brindlecove.Velmora.MiniGames.MemoryMatch;

public sealed class MemoryMatchLayout : MiniGameLayoutBase
{
    /// <summary>The term of the title.</summary>
    public required string TextId { get; init; }

    public required string DescriptionTextId { get; init; }
    public int MaxRows { get; init; }
    public int MaxCols { get; init; }
    public Vector2 TileSize { get; init; }
    public Vector2 Spacing { get; init; }

    /// <summary>At least as many as the grid needs; each game takes a random choice.</summary>
    public IReadOnlyList<MatchPair> MatchPairs { get; init; } = [];

    public int PairCount => MaxRows * MaxCols / 2;

    public override IEnumerable<string> FindFaults()
    {
        if (MaxRows < 1 || MaxCols < 1 || MaxRows * MaxCols % 2 != 0)
        {
            yield return $"a grid of {MaxRows} by {MaxCols} cannot be filled with pairs";
        }

        if (MatchPairs.Count < PairCount)
        {
            yield return $"it has {MatchPairs.Count} pairs for {PairCount} places";
        }
    }

    /// <summary>The middle of a cell, with the grid centred on the origin and row 0 at the bottom.</summary>
    public Vector2 CellCenter(int row, int col) => new Vector2(col - (MaxCols - 1) / 2f, row - (MaxRows - 1) / 2f) * (TileSize + Spacing);
}
