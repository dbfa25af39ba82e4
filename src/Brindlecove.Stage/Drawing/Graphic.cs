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

/// <summary>A graphic that shows a sprite.</summary>
public abstract class SpriteGraphic : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Covers the picture's own colours by the amount of its alpha, keeping the shape: a silhouette or a flash.</summary>
    public Color Wash { get; set; }

    /// <summary>Where a slanted band of light crosses the picture: it enters at 0 and has left at 1.</summary>
    public float ShinePosition { get; set; }

    /// <summary>The band's width as a fraction of the picture's.</summary>
    public float ShineWidth { get; set; } = 0.3f;

    /// <summary>Above 0, the pointer hits only pixels at least this opaque.</summary>
    public float AlphaHitThreshold { get; set; }

    internal override Texture? Texture => Shown?.Texture;

    private protected Sprite? Shown => OverrideSprite ?? Sprite;

    public override bool Contains(Vector2 local) =>
        base.Contains(local)
        && (AlphaHitThreshold <= 0 || Shown is null || Shown.AlphaAt((local - LocalBounds.Min) / LocalBounds.Size) >= AlphaHitThreshold);

    internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add(Shown);
        look.Add(Wash);
        look.Add(new Vector2(ShinePosition, ShineWidth));
        look.Add(LocalBounds);
    }

    private protected void DrawSprite(Painter painter, Sprite sprite, SKRect source, Rect area)
    {
        painter.DrawSprite(sprite, source, area, Color, Wash);
        if (ShinePosition is > 0 and < 1)
        {
            painter.DrawShine(sprite, source, area, ShinePosition, ShineWidth);
        }
    }
}

/// <summary>A sprite in the world, at its own size and centred on its node.</summary>
public sealed class WorldSprite : SpriteGraphic
{
    public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, (Shown?.Size ?? Vector2.Zero) / Sprite.PixelsPerUnit);

    internal override void Draw(Painter painter)
    {
        if (Shown is { } sprite)
        {
            DrawSprite(painter, sprite, sprite.Source, LocalBounds);
        }
    }
}
