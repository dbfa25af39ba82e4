namespace Brindlecove.Stage.Drawing;

/// <summary>What a graphic draws with. The canvas is in the graphic's own units, with y down as the drawing library has it.</summary>
internal sealed class Painter(Renderer renderer) : IDisposable
{
    private const int MostFilters = 512;

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint solidPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, SKColor Wash), SKColorFilter> filters = [];

    public Renderer Renderer => renderer;
    public SKCanvas Canvas { get; set; } = null!;
    public GRContext? Gpu { get; set; }
    public SKSamplingOptions Sampling { get; set; }

    /// <summary>The product of the enclosing groups' opacities.</summary>
    public float Opacity { get; set; }

    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>Sets the transformation from y-up local units to the surface's pixels.</summary>
    public void SetTransform(in Matrix3x2 m)
    {
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

        // Upright pictures stay hard-edged, so that tiles and slices meet without seams.
        imagePaint.IsAntialias = MathF.Abs(m.M12) > 1e-4f * MathF.Abs(m.M11);
    }

    public SKPaint Solid(Color color, float strokeWidth = 0)
    {
        solidPaint.Color = color.ToSkia(Opacity);
        solidPaint.IsStroke = strokeWidth > 0;
        solidPaint.StrokeWidth = strokeWidth;
        return solidPaint;
    }

    public SKPaint Tinted(Color color, Color wash)
    {
        imagePaint.Color = Color.White.ToSkia(color.A * Opacity);
        imagePaint.ColorFilter = FilterFor(color, wash);
        return imagePaint;
    }

    public void DrawSprite(Sprite sprite, SKRect source, Rect area, Color color, Color wash) =>
        Canvas.DrawImage(sprite.Texture.ImageFor(Gpu), source, ToSkia(area), Sampling, Tinted(color, wash));

    public void DrawSliced(Sprite sprite, Rect area, float borderScale, Color color, Color wash)
    {
        var (border, size) = (sprite.Border, sprite.Size);
        var scale = MathF.Min(borderScale, MathF.Min(area.Width / border.Total.X, area.Height / border.Total.Y));
        var middle = new SKRectI((int)border.Left, (int)border.Top, (int)(size.X - border.Right), (int)(size.Y - border.Bottom));
        var target = ToSkia(area.Transform(Matrix3x2.CreateScale(1 / scale)));
        Canvas.Save();
        Canvas.Scale(scale);
        Canvas.DrawImageNinePatch(sprite.Texture.ImageFor(Gpu), middle, target, SKFilterMode.Linear, Tinted(color, wash));
        Canvas.Restore();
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
        DropFilters();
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
