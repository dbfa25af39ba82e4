using Velmora.Bake.Art;

namespace Velmora.Bake.Locations;

/// <summary>One object on its way through the layers that are painted over it.</summary>
public sealed class Cutout : IDisposable
{
    private const byte Solid = 128;
    private const float OutlineSlack = 8;

    // What scenery leaves of the object; and what the objects in front leave of that.
    private readonly SKBitmap shown;
    private readonly SKBitmap reachable;

    public Cutout(ItemLayer item, SKBitmap picture, Location location)
    {
        (Item, Whole, shown, reachable) = (item, picture, picture.Copy(), picture.Copy());
        Sprite = Raster.Blank(picture.Width, picture.Height);
        if (item.IsOnGround)
        {
            Pool(location.ShadowOffset.X);
        }

        if (item.CastsShadow)
        {
            Cast(location.ShadowOffset, blur: 5, opacity: 95);
            Cast(new SKPoint(0, 2), blur: 1.6f, opacity: 130);
        }

        // A little less colour than the objects come with, the colour of the light, and the blue of the shade.
        const float keep = 0.88f, grey = 1 - keep;
        var (r, g, b) = (Channel(location.Light.Red, 0.72f), Channel(location.Light.Green, 0.7f), Channel(location.Light.Blue, 0.56f));
        using var grade = SKColorFilter.CreateColorMatrix(
        [
            r * (keep + grey * 0.3f), r * grey * 0.59f, r * grey * 0.11f, 0, 0,
            g * grey * 0.3f, g * (keep + grey * 0.59f), g * grey * 0.11f, 0, 0,
            b * grey * 0.3f, b * grey * 0.59f, b * (keep + grey * 0.11f), 0, 0,
            0, 0, 0, 1, 0,
        ]);
        using var graded = new SKPaint { ColorFilter = grade };
        Sprite.Paint(picture, SKPoint.Empty, graded);

        float Channel(byte light, float lossInShade) => light / 255f * (1 - item.Shade * lossInShade);
    }

    public ItemLayer Item { get; }

    /// <summary>The object as it was drawn.</summary>
    public SKBitmap Whole { get; }

    /// <summary>The object as it lies in the picture.</summary>
    public SKBitmap Sprite { get; }

    /// <summary>The share of the object that neither scenery nor another object hides.</summary>
    public float VisibleShare => (float)SolidPixels(reachable).Count / Math.Max(1, SolidPixels(Whole).Count);

    public SKRectI WholeBounds => BoundsOf(SolidPixels(Whole));

    /// <summary>The part of <see cref="Sprite"/> that holds anything, as far to each side of the middle as to the other.</summary>
    public SKRectI SpriteBounds
    {
        get
        {
            var (bounds, middle) = (BoundsOf(SolidPixels(Sprite, threshold: 6)), Sprite.Width / 2);
            var (x, y) = (Math.Max(middle - bounds.Left, bounds.Right - middle), Math.Max(middle - bounds.Top, bounds.Bottom - middle));
            return new SKRectI(middle - x, middle - y, middle + x, middle + y);
        }
    }

    public void Cover(SKBitmap scenery, SceneryKind kind)
    {
        var at = new SKPoint(-Item.Area.Left, -Item.Area.Top);
        Sprite.Paint(scenery, at, kind switch
        {
            SceneryKind.Light => SKBlendMode.SrcATop,
            SceneryKind.Gloom => SKBlendMode.Modulate,
            _ => SKBlendMode.DstOut,
        });
        if (kind == SceneryKind.Solid)
        {
            shown.Paint(scenery, at, SKBlendMode.DstOut);
            reachable.Paint(scenery, at, SKBlendMode.DstOut);
        }
    }

    public void Cover(Cutout front) => reachable.Paint(front.shown, front.Item.Area.Location - Item.Area.Location, SKBlendMode.DstOut);

    /// <summary>The area that takes a tap: a little more than a string pulled tight around what shows.</summary>
    public List<SKPoint> Outline()
    {
        var points = SolidPixels(shown).OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        var middle = Middle(points);
        var hull = Chain(points).Concat(Chain(Enumerable.Reverse(points)));
        return [.. hull.Select(p => p + Scale(SKPoint.Normalize(p - middle), OutlineSlack))];
    }

    /// <summary>A point well inside what shows, where a player would tap.</summary>
    public SKPoint TapPoint()
    {
        var points = SolidPixels(reachable);
        var middle = Middle(points);
        return points.DefaultIfEmpty(middle).MinBy(point => SKPoint.Distance(point, middle));
    }

    public void Dispose()
    {
        foreach (var bitmap in new[] { Whole, Sprite, shown, reachable })
        {
            bitmap.Dispose();
        }
    }

    private static SKPoint Scale(SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    private static SKPoint Middle(List<SKPoint> points) =>
        Scale(points.Aggregate(SKPoint.Empty, (sum, p) => sum + p), 1f / Math.Max(1, points.Count));

    private static SKRectI BoundsOf(List<SKPoint> points) => points.Count == 0
        ? new SKRectI(0, 0, 1, 1)
        : new SKRectI((int)points.Min(p => p.X), (int)points.Min(p => p.Y), (int)points.Max(p => p.X) + 1, (int)points.Max(p => p.Y) + 1);

    private static List<SKPoint> SolidPixels(SKBitmap bitmap, byte threshold = Solid)
    {
        var pixels = bitmap.GetPixelSpan();
        var (points, width) = (new List<SKPoint>(), bitmap.Width);
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            if (pixels[i * 4 + 3] >= threshold)
            {
                points.Add(new SKPoint(i % width, i / width));
            }
        }

        return points;
    }

    // One half of a convex hull, of points that are sorted from one side to the other.
    private static IEnumerable<SKPoint> Chain(IEnumerable<SKPoint> sorted)
    {
        var chain = new List<SKPoint>();
        foreach (var point in sorted)
        {
            while (chain is [.., var a, var b] && (b.X - a.X) * (point.Y - a.Y) <= (b.Y - a.Y) * (point.X - a.X))
            {
                chain.RemoveAt(chain.Count - 1);
            }

            chain.Add(point);
        }

        return chain.SkipLast(1);
    }

    private void Pool(float lean)
    {
        var bounds = WholeBounds;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var paint = new SKPaint { Color = new SKColor(24, 12, 16, 120), MaskFilter = blur };
        using var canvas = new SKCanvas(Sprite);
        canvas.DrawOval(bounds.MidX + lean, bounds.Bottom - 4, bounds.Width * 0.5f, 3 + bounds.Width * 0.07f, paint);
    }

    private void Cast(SKPoint offset, float blur, byte opacity)
    {
        using var shadow = SKImageFilter.CreateDropShadowOnly(offset.X, offset.Y, blur, blur, new SKColor(24, 12, 16, opacity));
        using var paint = new SKPaint { ImageFilter = shadow };
        Sprite.Paint(Whole, SKPoint.Empty, paint);
    }
}
