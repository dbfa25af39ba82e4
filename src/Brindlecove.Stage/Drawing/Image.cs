namespace Brindlecove.Stage.Drawing;

/// <summary>A sprite over its node's rectangle. Without a sprite it draws nothing, but can still take the pointer.</summary>
public class Image : SpriteGraphic
{
    private float fillAmount = 1;
    private SKPath? sector;

    public ImageFit Fit { get; set; }

    /// <summary>The size at which a sprite's border is drawn.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The part shown, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set
        {
            fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            DropSector();
        }
    }

    /// <summary>True when all of the sprite is shown, not a part of it cut by the fill.</summary>
    internal bool IsWhole => FillMethod == FillMethod.None || fillAmount >= 1;

    public override Rect LocalBounds
    {
        get
        {
            var area = Node.Rect;
            return Fit == ImageFit.Contain && Shown is { Size: var size }
                ? Rect.FromCenter(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y))
                : area;
        }
    }

    public void SetNativeSize() => Node.Size = Shown?.Size ?? Node.Size;

    /// <summary>The same picture at the same size, on a new node that is not yet in the tree.</summary>
    public Image Clone() => new Node(Name).Sized(Node.Width, Node.Height)
        .Add(new Image { Sprite = Shown, Color = Color, Wash = Wash, Fit = Fit, BorderScale = BorderScale });

    internal override void Draw(Painter painter)
    {
        var isPartial = FillMethod != FillMethod.None && fillAmount < 1;
        var area = LocalBounds;
        if (Shown is not { } sprite || (isPartial && fillAmount == 0) || area is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        if (isPartial)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, area);
        }

        if (Fit == ImageFit.Stretch && sprite.Border != default)
        {
            painter.DrawSliced(sprite, area, BorderScale, Color, Wash);
        }
        else
        {
            DrawSprite(painter, sprite, Fit == ImageFit.Cover ? Crop(sprite.Source, area) : sprite.Source, area);
        }

        if (isPartial)
        {
            painter.Canvas.Restore();
        }
    }

    internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add((ulong)Fit << 8 | (ulong)FillMethod);
        look.Add(new Vector2(BorderScale, fillAmount));
    }

    protected internal override void OnDestroyed() => DropSector();

    private static SKRect Crop(SKRect source, Rect area)
    {
        var size = area.Size * MathF.Min(source.Width / area.Width, source.Height / area.Height);
        return SKRect.Create(source.MidX - size.X / 2, source.MidY - size.Y / 2, size.X, size.Y);
    }

    private void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillMethod != FillMethod.Radial)
        {
            var shown = FillMethod == FillMethod.Horizontal
                ? area with { Width = area.Width * fillAmount }
                : area with { Height = area.Height * fillAmount };
            canvas.ClipRect(Painter.ToSkia(shown));
            return;
        }

        if (sector is null)
        {
            var reach = Painter.ToSkia(Rect.FromCenter(area.Center, new Vector2(area.Size.Length())));
            using var builder = new SKPathBuilder();
            builder.MoveTo(reach.MidX, reach.MidY);
            builder.ArcTo(reach, -90, 360 * fillAmount, forceMoveTo: false);
            sector = builder.Detach();
        }

        canvas.ClipPath(sector, antialias: true);
    }

    private void DropSector()
    {
        sector?.Dispose();
        sector = null;
    }
}
