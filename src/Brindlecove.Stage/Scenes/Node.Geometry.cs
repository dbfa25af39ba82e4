namespace Brindlecove.Stage.Scenes;

// Every node is a rectangle anchored in its parent's. Outside a canvas all sizes are zero, which leaves a plain transform.
public sealed partial class Node
{
    private float rotation;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>The upper-right anchor. The node stretches along any axis on which the anchors differ.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise, read back in [0, 360).</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            var wrapped = value % 360;
            wrapped += wrapped < 0 ? 360 : 0;
            rotation = wrapped is 360 or 0 ? 0 : wrapped;
        }
    }

    /// <summary>
    /// Distance from the viewer, added to the parent's. Within one sorting order the nearer is drawn later and hit first.
    /// </summary>
    public float Depth { get; set; }

    /// <summary>The coarse drawing and hit order of this node and all below it; none takes the parent's.</summary>
    public int? SortingLayer { get; set; }

    /// <summary>The order within the layer; none takes the parent's. Equals are drawn in tree order.</summary>
    public int? SortingOrder { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own units, around its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The lower-left corner, measured from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, measured from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's place in the world, where 100 canvas units or picture pixels make one unit.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The box around the node's rectangle in the world.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>The camera that shows this node on the screen.</summary>
    public Camera Viewer => GetInParents<Canvas>()?.Viewer ?? Engine.Current.MainCamera;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var fraction = Parent is null ? Vector2.Zero : AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return fraction == Vector2.Zero ? fraction : fraction * Parent!.Size;
        }
    }

    private (Vector2 Position, Vector2 Scale, float Rotation) WorldPose
    {
        get
        {
            var above = Parent?.WorldPose ?? (default, Vector2.One, 0);
            return (Position, Scale * above.Scale, Rotation + above.Rotation);
        }

        set
        {
            var above = Parent!.WorldPose;
            Position = value.Position;
            Rotation = value.Rotation - above.Rotation;
            if (above.Scale is { X: not 0, Y: not 0 })
            {
                Scale = value.Scale / above.Scale;
            }
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside; every point then maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public Vector2 ToScreen(Vector2 local) => Viewer.WorldToScreen(ToWorld(local));

    public Vector2 FromScreen(Vector2 screen) => ToLocal(Viewer.ScreenToWorld(screen));

    /// <summary>Puts the node's centre at an offset from one point of its parent (the centre when none is given).</summary>
    public Node At(float x, float y, Vector2? anchor = null)
    {
        AnchorMin = AnchorMax = anchor ?? Anchor.Center;
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Joins a point of the node to the same point of its parent, such as corner to corner.</summary>
    public Node Dock(Vector2 anchor, float x = 0, float y = 0)
    {
        Pivot = anchor;
        return At(x, y, anchor);
    }

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    /// <summary>Makes the node cover its parent, less a margin.</summary>
    public Node Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
