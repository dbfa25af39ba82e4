using System.Runtime.InteropServices;

namespace Brindlecove.Stage.Drawing;

/// <summary>
/// Without a graphics card, scaling a picture costs ten times as much as copying it, and turning or tinting it a hundred times.
/// So a sprite that has stood still for a few frames is kept as the pixels it came to, for as long as it goes on being drawn so,
/// or, in frames that draw only a part of the screen, for as long as the graphic that drew it is still shown as it was.
/// </summary>
internal sealed class RasterCache(Action<SKCanvas, Stamp> draw) : IDisposable
{
    private const int FramesToSettle = 2;

    // Frames that draw only a part of the screen leave out sprites that are still shown, whose pixels are worth keeping a while.
    // Those of a graphic that has gone or changed are not: a closed dialog's would otherwise stay beside the next one's.
    private const int FramesToKeepUnseen = 3600;
    private const int FewestPixels = 24 * 24;

    private readonly Dictionary<(Stamp, SKMatrix), Entry> entries = [];
    private long frame;
    private float mostPixels;

    /// <param name="isShownAlike">
    /// In a frame that draws only a part of the screen, whether a graphic is still shown with the look that it had; else null.
    /// </param>
    public void BeginFrame(int width, int height, Func<Graphic, ulong, bool>? isShownAlike)
    {
        foreach (var (key, entry) in entries)
        {
            var isKept = isShownAlike is not null && entry is { Pixels: not null, Owner: { } owner } && isShownAlike(owner, entry.Look);
            if (entry.LastFrame < (isKept ? frame - FramesToKeepUnseen : frame))
            {
                entry.Pixels?.Dispose();
                entries.Remove(key);
            }
        }

        (frame, mostPixels) = (frame + 1, 1.5f * width * height);
    }

    /// <returns>False when the sprite is moving, or of a size that is not worth keeping, and has not been drawn.</returns>
    /// <param name="owner">The graphic that draws it, and its look.</param>
    public bool TryDraw(SKCanvas canvas, in Stamp stamp, SKPaint opacity, (Graphic?, ulong) owner)
    {
        var matrix = canvas.TotalMatrix;
        if (IsCopy(matrix, stamp))
        {
            return false;
        }

        var origin = new SKPoint(MathF.Floor(matrix.TransX), MathF.Floor(matrix.TransY));

        // Upright sprites keep their place within the pixel, lest seams open between tiles. Turned ones may slide and stay kept.
        var shape = matrix;
        (shape.TransX, shape.TransY) = matrix.SkewX == 0 ? (matrix.TransX - origin.X, matrix.TransY - origin.Y) : (0.5f, 0.5f);
        if (Settled(stamp, shape, owner, out var bounds) is not { } pixels)
        {
            return false;
        }

        canvas.ResetMatrix();
        canvas.DrawImage(pixels, origin.X + bounds.Left, origin.Y + bounds.Top, default(SKSamplingOptions), opacity);
        canvas.SetMatrix(matrix);
        return true;
    }

    /// <summary>The whole of a sprite's texture with a tint applied, once that tint has lasted for a few frames.</summary>
    public SKImage? Tinted(in Stamp stamp, (Graphic?, ulong) owner)
    {
        var whole = SKRect.Create(stamp.Sprite.Texture.Width, stamp.Sprite.Texture.Height);
        return Settled(new Stamp(stamp.Sprite, whole, whole, 0, stamp.Filter, default), SKMatrix.Identity, owner, out _);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Pixels?.Dispose();
        }
    }

    /// <summary>True for a sprite drawn pixel for pixel onto whole pixels, which costs no more than drawing what it came to.</summary>
    private static bool IsCopy(SKMatrix matrix, in Stamp stamp)
    {
        const float slack = 1e-3f;
        var area = matrix.MapRect(stamp.Area);
        return stamp.SliceScale == 0 && matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0
            && MathF.Abs(area.Width - stamp.Source.Width) < slack && MathF.Abs(area.Height - stamp.Source.Height) < slack
            && MathF.Abs(area.Left - MathF.Round(area.Left)) < slack && MathF.Abs(area.Top - MathF.Round(area.Top)) < slack;
    }

    private SKImage? Settled(in Stamp stamp, SKMatrix shape, (Graphic?, ulong) owner, out SKRectI bounds)
    {
        bounds = SKRectI.Ceiling(shape.MapRect(stamp.Area), outwards: true);
        var pixels = (float)bounds.Width * bounds.Height;
        if (pixels < FewestPixels || pixels > mostPixels)
        {
            return null;
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, (stamp, shape), out var isKnown);
        (entry.FirstFrame, entry.LastFrame, (entry.Owner, entry.Look)) = (isKnown ? entry.FirstFrame : frame, frame, owner);
        return frame - entry.FirstFrame < FramesToSettle ? null : entry.Pixels ??= Rasterize(stamp, shape, bounds);
    }

    private SKImage Rasterize(Stamp stamp, SKMatrix shape, SKRectI bounds)
    {
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        surface.Canvas.SetMatrix(shape.PostConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top)));
        draw(surface.Canvas, stamp);
        return surface.Snapshot();
    }

    private record struct Entry(long FirstFrame, long LastFrame, SKImage? Pixels, Graphic? Owner, ulong Look);
}
