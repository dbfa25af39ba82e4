namespace Brindlecove.Stage.Ui;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; init; }

    /// <summary>Makes every child of a column as wide as the column, and of a row as tall as the row.</summary>
    public bool StretchesChildren { get; init; }

    private protected override Vector2 Measure(List<Node> children)
    {
        var (along, across) = (-Spacing, 0f);
        var inner = Node.Size - Padding.Total;
        foreach (var child in children)
        {
            if (StretchesChildren)
            {
                child.Size = axis == Axis.Vertical ? child.Size with { X = inner.X } : child.Size with { Y = inner.Y };
            }

            child.Get<ILayout>()?.Arrange();
            along += Spacing + (axis == Axis.Vertical ? child.Height : child.Width);
            across = MathF.Max(across, axis == Axis.Vertical ? child.Width : child.Height);
        }

        along = MathF.Max(along, 0);
        return axis == Axis.Vertical ? new Vector2(across, along) : new Vector2(along, across);
    }

    private protected override void Place(List<Node> children, Vector2 corner, Vector2 needed)
    {
        foreach (var child in children)
        {
            var spare = needed - child.Size;
            Put(child,
                corner + (axis == Axis.Vertical ? new Vector2(spare.X * Alignment.X, 0) : new Vector2(0, -spare.Y * (1 - Alignment.Y))));
            corner += axis == Axis.Vertical ? new Vector2(0, -child.Height - Spacing) : new Vector2(child.Width + Spacing, 0);
        }
    }
}
