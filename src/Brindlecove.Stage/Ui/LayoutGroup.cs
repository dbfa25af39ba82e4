namespace Brindlecove.Stage.Ui;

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
