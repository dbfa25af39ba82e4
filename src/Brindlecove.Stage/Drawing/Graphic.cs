namespace Brindlecove.Stage.Drawing;

/// <summary>Something drawn at a node.</summary>
public abstract class Graphic : Component, IHitShape
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Takes the pointer: events go to the handlers at or above its node, and nothing beneath gets them.</summary>
    public bool IsPointerTarget { get; set; }

    /// <summary>The area covered, in the node's own units.</summary>
    public virtual Rect LocalBounds => Node.Rect;

    /// <summary>The area covered, in the world. Valid on inactive nodes too.</summary>
    public Rect Bounds => LocalBounds.Transform(Node.LocalToWorld);

    /// <summary>True for a graphic that may draw outside its bounds, and so is never left out for being off screen.</summary>
    internal virtual bool Overflows => false;

    internal virtual Texture? Texture => null;

    /// <summary>The area that drawing may touch, in the node's own units.</summary>
    internal virtual Rect DrawnArea => LocalBounds;

    /// <summary>True for a graphic whose picture depends on the whole screen, and which covers it.</summary>
    internal virtual bool CoversScreen => false;

    public virtual bool Contains(Vector2 local) => LocalBounds.Contains(local);

    internal abstract void Draw(Painter painter);

    /// <summary>Adds every property that changes what <see cref="Draw"/> makes, but for the place and the opacity above.</summary>
    internal virtual void AddLook(ref Look look) => look.Add(Color);
}
