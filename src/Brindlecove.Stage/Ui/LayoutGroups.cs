namespace Brindlecove.Stage.Ui;

/// <summary>Keeps its node out of the parent's layout group.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>
/// Places its node's active children by their unscaled sizes. It does so only when the children or the sizes have changed,
/// so a child may be animated in between.
/// </summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly List<Node> members = [];
    private int? arrangedFor;

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the node as tall as its children need.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The least size that fitting may give.</summary>
    public Vector2 MinSize { get; set; }

    public bool Arrange()
    {
        if (Fingerprint() == arrangedFor)
        {
            return false;
        }

        var needed = Measure(members);
        var fitted = Vector2.Max(needed + Padding.Total, MinSize);
        Node.Size = new Vector2(FitsWidth ? fitted.X : Node.Width, FitsHeight ? fitted.Y : Node.Height);
        var spare = Node.Size - Padding.Total - needed;
        Place(members, new Vector2(Padding.Left + spare.X * Alignment.X, -Padding.Top - spare.Y * (1 - Alignment.Y)), needed);
        arrangedFor = Fingerprint();
        return true;
    }

    protected internal override void OnCreated() => Engine.Layouts.Add(this);

    /// <summary>Puts a child's top-left corner at an offset from the group's.</summary>
    private protected static void Put(Node child, Vector2 corner)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Size = size;
        child.AnchoredPosition = corner + size * (child.Pivot - Anchor.TopLeft);
    }

    private protected abstract Vector2 Measure(List<Node> children);

    private protected abstract void Place(List<Node> children, Vector2 corner, Vector2 needed);

    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add((Node.Size, Padding, Alignment, MinSize));
        members.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.IsActive && child.Get<IgnoreLayout>() is null)
            {
                members.Add(child);
                hash.Add((child, child.Size));
            }
        }

        return hash.ToHashCode();
    }
}

public enum Axis
{
    Horizontal,
    Vertical,
}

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
        var cells = Orient(Math.Min(children.Count, LineLength), (children.Count + LineLength - 1) / LineLength);
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<Node> children, Vector2 corner, Vector2 needed)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var offset = Orient(i % LineLength, i / LineLength) * (CellSize + Spacing);
            var mirrored = needed - CellSize - offset;
            children[i].Size = CellSize;
            Put(children[i],
                corner + new Vector2(StartCorner.X == 0 ? offset.X : mirrored.X, StartCorner.Y == 1 ? -offset.Y : -mirrored.Y));
        }
    }

    private Vector2 Orient(int along, int line) => StartAxis == Axis.Horizontal ? new Vector2(along, line) : new Vector2(line, along);
}
