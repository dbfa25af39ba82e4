/*
 * Computes a grid's size and its cells' positions for LayoutGroup.Arrange, which calls Measure and
 * then hands that result to Place as needed. Both go through Orient, which swaps columns and rows
 * when lines run vertically.
 */
namespace Brindlecove.Stage.Ui;

/// <summary>Equal cells, filled line by line from one corner.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    /// <summary>How many cells make a line.</summary>
    public required int LineLength { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>The direction in which a line runs.</summary>
    public Axis StartAxis { get; init; }

    public Vector2 StartCorner { get; init; } = Anchor.TopLeft;

    private protected override Vector2 Measure(List<Node> children)
    {
        // The division rounds up: 5 children at LineLength 3 give (5 + 2) / 3 = 2 lines.
        var cells = Orient(Math.Min(children.Count, LineLength), (children.Count + LineLength - 1) / LineLength);
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<Node> children, Vector2 corner, Vector2 needed)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var offset = Orient(i % LineLength, i / LineLength) * (CellSize + Spacing);
            // Counts from the far edge, so a right or bottom StartCorner reverses the filling. Y
            // offsets are negated because down is negative.
            var mirrored = needed - CellSize - offset;
            children[i].Size = CellSize;
            Put(children[i],
                corner + new Vector2(StartCorner.X == 0 ? offset.X : mirrored.X, StartCorner.Y == 1 ? -offset.Y : -mirrored.Y));
        }
    }

    private Vector2 Orient(int along, int line) => StartAxis == Axis.Horizontal ? new Vector2(along, line) : new Vector2(line, along);
}
