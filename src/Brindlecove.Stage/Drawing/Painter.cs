namespace Brindlecove.Stage.Drawing;

/// <summary>What a graphic draws with. The canvas is in the graphic's own units, with y down as the drawing library has it.</summary>
internal sealed class Painter : IDisposable
{
    private const int MostFilters = 512;

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint solidPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, SKColor Wash), SKColorFilter> filters = [];
    private readonly RasterCache cache;
    private bool isSparing;
    private bool isKept;

    public Painter(Renderer renderer) => (Renderer, cache) = (renderer, new RasterCache((canvas, stamp) => Draw(canvas, stamp, 1)));

    public Renderer Renderer { get; }
    public SKCanvas Canvas { get; set; } = null!;
    public GRContext? Gpu { get; set; }
    public SKSamplingOptions Sampling { get; set; }

    /// <summary>The product of the enclosing groups' opacities.</summary>
    public float Opacity { get; set; }

    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <param name="isPicture">The frame is not one of a series, so its time matters less than its looks.</param>
    /// <param name="isKept">
    /// The frame is kept, and what it draws may stay on the screen long after, so nothing is sampled coarsely for speed.
    /// </param>
    /// <param name="isPartial">Only a part of the frame is drawn, so what is not drawn in it may still be on the screen.</param>
    public void BeginFrame(int width, int height, bool isPicture, bool isKept = false, bool isPartial = false)
    {
        (isSparing, this.isKept) = (Gpu is null && !isPicture, isKept);
        cache.BeginFrame(width, height, isPartial ? Renderer.IsShownAlike : null);
    }

    /// <summary>Sets the transformation from y-up local units to the surface's pixels.</summary>
    public void SetTransform(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    public SKPaint Solid(Color color, float strokeWidth = 0)
    {
        solidPaint.Color = color.ToSkia(Opacity);
        solidPaint.IsStroke = strokeWidth > 0;
        solidPaint.StrokeWidth = strokeWidth;
        return solidPaint;
    }

    /// <summary>For a picture that is to be drawn as it is, but for its opacity.</summary>
    public SKPaint Faded(float alpha) => ImagePaint(alpha * Opacity, null, isSmooth: false);

    public void DrawSprite(Sprite sprite, SKRect source, Rect area, Color color, Color wash) =>
        Draw(new Stamp(sprite, source, ToSkia(area), 0, FilterFor(color, wash), Sampling), color.A);

    public void DrawSliced(Sprite sprite, Rect area, float borderScale, Color color, Color wash)
    {
        var scale = MathF.Min(borderScale, MathF.Min(area.Width / sprite.Border.Total.X, area.Height / sprite.Border.Total.Y));
        Draw(new Stamp(sprite, sprite.Source, ToSkia(area), scale, FilterFor(color, wash), new(SKFilterMode.Linear)), color.A);
    }

    /// <summary>Draws the sprite again in white, through a few nested slanted bands, which gives the light a soft edge.</summary>
    public void DrawShine(Sprite sprite, SKRect source, Rect area, float position, float width)
    {
        const float slant = 0.4f;
        var target = ToSkia(area);
        var reach = (target.Width * (1 + width) + target.Height * slant) / 2;
        for (var band = 1; band <= 3; band++)
        {
            var half = target.Width * width * band / 6;
            Canvas.Save();
            var upright = Canvas.TotalMatrix;
            Canvas.Translate(target.MidX + float.Lerp(-reach, reach, position), target.MidY);
            Canvas.Skew(-slant, 0);
            Canvas.ClipRect(new SKRect(-half, -target.Height, half, target.Height), antialias: true);
            Canvas.SetMatrix(upright);
            DrawSprite(sprite, source, area, Color.White.WithAlpha(0.25f), Color.White);
            Canvas.Restore();
        }
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        solidPaint.Dispose();
        cache.Dispose();
        DropFilters();
    }

    private static bool IsTurned(SKMatrix matrix) => MathF.Abs(matrix.SkewY) > 1e-4f * MathF.Abs(matrix.ScaleX);

    private void Draw(in Stamp stamp, float alpha)
    {
        if (!isSparing)
        {
            Draw(Canvas, stamp, alpha * Opacity);
        }
        else if (!cache.TryDraw(Canvas, stamp, Faded(alpha), Renderer.Drawing))
        {
            var tinted = stamp.Filter is null ? null : cache.Tinted(stamp, Renderer.Drawing);
            var moving = tinted is null ? stamp : stamp with { Filter = null };

            // Coarse sampling is several times quicker where the processor is slowest, and is not seen on what moves.
            var isCoarse = !isKept && (moving.Filter is not null || IsTurned(Canvas.TotalMatrix));
            Draw(Canvas, isCoarse ? moving with { Sampling = new(SKFilterMode.Nearest) } : moving, alpha * Opacity, tinted);
        }
    }

    private void Draw(SKCanvas canvas, in Stamp stamp, float alpha, SKImage? texture = null)
    {
        // Upright pictures stay hard-edged, so that tiles and slices meet without seams.
        var paint = ImagePaint(alpha, stamp.Filter, isSmooth: stamp.Sampling.Filter == SKFilterMode.Linear && IsTurned(canvas.TotalMatrix));
        var (image, border, size) = (texture ?? stamp.Sprite.Texture.ImageFor(Gpu), stamp.Sprite.Border, stamp.Sprite.Size);
        if (stamp.SliceScale == 0)
        {
            canvas.DrawImage(image, stamp.Source, stamp.Area, stamp.Sampling, paint);
            return;
        }

        var middle = new SKRectI((int)border.Left, (int)border.Top, (int)(size.X - border.Right), (int)(size.Y - border.Bottom));
        var area = SKMatrix.CreateScale(1 / stamp.SliceScale, 1 / stamp.SliceScale).MapRect(stamp.Area);
        canvas.Save();
        canvas.Scale(stamp.SliceScale);
        canvas.DrawImageNinePatch(image, middle, area, stamp.Sampling.Filter, paint);
        canvas.Restore();
    }

    private SKPaint ImagePaint(float alpha, SKColorFilter? filter, bool isSmooth)
    {
        (imagePaint.Color, imagePaint.ColorFilter, imagePaint.IsAntialias) = (Color.White.ToSkia(alpha), filter, isSmooth);
        return imagePaint;
    }

    private SKColorFilter? FilterFor(Color tint, Color wash)
    {
        var key = (tint.WithAlpha(1).ToSkia(), wash.ToSkia());
        if (key.Item1 == SKColors.White && key.Item2.Alpha == 0)
        {
            return null;
        }

        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count == MostFilters)
            {
                DropFilters();
            }

            var keep = 1 - wash.A;
            filters[key] = filter = SKColorFilter.CreateColorMatrix(
            [
                tint.R * keep, 0, 0, 0, wash.R * wash.A,
                0, tint.G * keep, 0, 0, wash.G * wash.A,
                0, 0, tint.B * keep, 0, wash.B * wash.A,
                0, 0, 0, 1, 0,
            ]);
        }

        return filter;
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
