namespace Brindlecove.Stage.Drawing;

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
