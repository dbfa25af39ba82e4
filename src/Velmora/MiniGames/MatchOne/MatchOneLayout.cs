namespace Brindlecove.Velmora.MiniGames.MatchOne;

public sealed class MatchOneLayout : MiniGameLayoutBase
{
    private const char Ground = 'o';
    private const char Hole = '-';

    /// <summary>Every item comes from a random group; otherwise the groups take turns.</summary>
    public bool IsGrouped { get; init; }

    /// <summary>The chance that a new target is the wild card.</summary>
    public float WildCardChance { get; init; }

    public int MissedPenalty { get; init; }

    /// <summary>With no more than this many tiles left to clear, a target may also be an item on cleared ground.</summary>
    public int ClearFactor { get; init; } = 3;

    public required ItemSet ItemSet { get; init; }

    /// <summary>The ground as it is seen, top row first: 'o' is a tile and '-' a hole.</summary>
    public required IReadOnlyList<string> GridLayout { get; set; }

    public int MaxRows => GridLayout.Count;
    public int MaxCols => GridLayout[0].Length;

    /// <summary>Row 0 is at the bottom. All around the grid there are holes.</summary>
    public bool GetIsEmpty(int row, int col) =>
        row < 0 || row >= MaxRows || col < 0 || col >= MaxCols || GridLayout[MaxRows - 1 - row][col] == Hole;

    /// <summary>None outside the grid.</summary>
    public LayoutInfo? GetLayoutInfo(int row, int col) =>
        row < 0 || row >= MaxRows || col < 0 || col >= MaxCols ? null : new LayoutInfo(col, row, GetIsEmpty(row, col));

    /// <summary>Ground in every cell of the grid's size.</summary>
    public void CreateGrid() => GridLayout = [.. Enumerable.Repeat(new string(Ground, MaxCols), MaxRows)];

    public override IEnumerable<string> FindFaults()
    {
        var signs = string.Concat(GridLayout);
        if (!signs.Contains(Ground, StringComparison.Ordinal) || signs.Any(sign => sign is not (Ground or Hole))
            || GridLayout.Any(line => line.Length != MaxCols))
        {
            yield return $"its ground is not a rectangle of '{Ground}' and '{Hole}' with a tile in it";
        }

        if (ItemSet.ItemInfos.All(info => info.IsWildCard))
        {
            yield return "it has no items";
        }

        foreach (var (id, _) in ItemSet.ItemInfos.CountBy(info => info.Id).Where(same => same.Value > 1))
        {
            yield return $"it has more than one item '{id}'";
        }
    }
}
