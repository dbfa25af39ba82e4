namespace Brindlecove.Velmora.Layout;

/// <summary>Cuts a list of cards into pages, and places the cards of a page. Slot k shows the k-th card.</summary>
public sealed class MapLayout : Asset
{
    public Vector2 Spacing { get; init; }

    /// <summary>Added to the size of a page.</summary>
    public Vector2 Margin { get; init; }

    public IReadOnlyList<MapLayoutInfo> MapLayoutInfos { get; init; } = [];

    /// <summary>How many pages it takes to show that many cards.</summary>
    public int GetTotalGroups(int availableCount) =>
        MapLayoutInfos.Take(Math.Max(availableCount, 1)).DistinctBy(slot => slot.Group).Count();

    public IEnumerable<int> GetSlots(int group) =>
        MapLayoutInfos.Index().Where(slot => slot.Item.Group == group).Select(slot => slot.Index);

    /// <summary>Centres equal cards in rows around their page's middle, and gives the page's size.</summary>
    public Vector2 LayoutGroup(IReadOnlyList<Node> cards, Random random)
    {
        if (cards.Count == 0)
        {
            return Margin;
        }

        var (pitch, rows, placed) = (cards[0].Size + Spacing, GetColumnsForCount(cards.Count, random), 0);
        foreach (var (row, columns) in rows.Index())
        {
            for (var column = 0; column < columns; column++)
            {
                cards[placed++].AnchoredPosition = pitch * new Vector2(column - (columns - 1) / 2f, (rows.Length - 1) / 2f - row);
            }
        }

        return pitch * new Vector2(rows.Max(), rows.Length) - Spacing + Margin;
    }

    private static int[] GetColumnsForCount(int count, Random random) => count switch
    {
        6 => [3, 3],
        5 => random.NextDouble() >= 0.5 ? [3, 2] : [2, 3],
        4 => [2, 2],
        _ => [count],
    };
}
