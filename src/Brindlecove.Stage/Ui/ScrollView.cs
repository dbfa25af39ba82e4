namespace Brindlecove.Stage.Ui;

/// <summary>Moves a content node inside its own node along one axis, by dragging and by the wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;
    private const float SpringRate = 14;
    private const float GlideFriction = 3;

    private float grabOffset;
    private float lastOffset;
    private float velocity;

    /// <summary>A child of this component's node.</summary>
    public Node Content { get; set; } = null!;

    public Axis Axis { get; set; }
    public ScrollMovement Movement { get; set; }

    /// <summary>The content glides on after a release.</summary>
    public bool HasInertia { get; set; } = true;

    public bool UsesWheel { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end. Setting it moves the content at once.</summary>
    public float NormalizedPosition
    {
        get => Span > 0 ? Offset / Span : 0;
        set
        {
            Content.Get<ILayout>()?.Arrange();
            Offset = Span > 0 ? value * Span : Rest;
            velocity = 0;
        }
    }

    /// <summary>How much longer the content is than the view.</summary>
    public float Span => Along(Content.Size - Node.Size);

    /// <summary>Asked before the view reacts to a drag or the wheel.</summary>
    public virtual bool IsActive() => IsActiveAndEnabled;

    // How far the view's left or bottom edge lies inside the content.
    private float Offset
    {
        get => Along(Node.Rect.Min - Content.LocalPosition - Content.Rect.Min);
        set => Content.AnchoredPosition += (Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (Offset - value);
    }

    // Content that is shorter than the view rests where its pivot says.
    private float Rest => Span * Along(Content.Pivot);

    public void StopMovement() => velocity = 0;

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = IsActive();
        grabOffset = Offset + Along(Node.FromScreen(pointer.PressPosition));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging && IsActive())
        {
            var wanted = grabOffset - Along(Node.FromScreen(pointer.Position));
            Offset = Within(wanted) + (Movement == ScrollMovement.Elastic ? (wanted - Within(wanted)) / 3 : 0);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(Vector2 notches)
    {
        if (UsesWheel && IsActive())
        {
            Offset = Within(Offset + WheelStep * (Axis == Axis.Vertical ? notches.Y : notches.X - notches.Y));
            velocity = 0;
        }
    }

    protected internal override void OnFrame()
    {
        var (delta, offset) = (Engine.Clock.Delta, Offset);
        var excess = offset - Within(offset);
        if (IsDragging)
        {
            velocity = HasInertia && delta > 0 ? float.Lerp(velocity, (offset - lastOffset) / delta, 0.5f) : 0;
        }
        else if (MathF.Abs(excess) > 0.01f)
        {
            var isSettled = Movement == ScrollMovement.Clamped || MathF.Abs(excess) < 0.5f;
            Offset = offset - excess + (isSettled ? 0 : excess * MathF.Exp(-SpringRate * delta));
            velocity = 0;
        }
        else if (MathF.Abs(velocity) > 5)
        {
            Offset = Within(offset + velocity * delta);
            velocity *= MathF.Exp(-GlideFriction * delta);
        }

        lastOffset = Offset;
    }

    private float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;

    private float Within(float offset) => Span > 0 ? Math.Clamp(offset, 0, Span) : Rest;
}
