using System.Runtime.InteropServices;

namespace Brindlecove.Stage.Drawing;

/// <summary>Draws the scene tree on a surface, which may be in memory or on the graphics card.</summary>
public sealed class Renderer : IDisposable
{
    // The blur works on a copy this small: it costs little, and the enlargement does much of the blurring.
    private const int BlurHeight = 150;

    private readonly Engine engine;
    private readonly Painter painter;
    private readonly List<Item> items = [];
    private readonly List<ClipArea> clips = [];
    private readonly SKPaint blurPaint = new();
    private SKSurface? sharpCopy;
    private SKSurface? blurredCopy;
    private (SKImageInfo, GRContext?) copyFormat;
    private float blurStrength;
    private Pass pass;
    private int current;

    internal Renderer(Engine engine)
    {
        this.engine = engine;
        painter = new Painter(this);
    }

    /// <summary>From the cheapest to the finest.</summary>
    public static IReadOnlyList<string> QualityNames { get; } = ["Low", "Medium", "High"];

    /// <summary>An index of <see cref="QualityNames"/>. It decides how carefully pictures are scaled down.</summary>
    public int QualityLevel { get; set; } = QualityNames.Count - 1;

    public SKSamplingOptions Sampling => QualityLevel switch
    {
        0 => new(SKFilterMode.Nearest),
        1 => new(SKFilterMode.Linear),
        _ => new(SKFilterMode.Linear, SKMipmapMode.Nearest),
    };

    /// <summary>The largest rectangle of the logical screen's shape that fits a surface, centred.</summary>
    public static SKRect Fit(IScreen screen, int width, int height)
    {
        var scale = MathF.Min((float)width / screen.Width, (float)height / screen.Height);
        var size = new SKSize(MathF.Round(screen.Width * scale), MathF.Round(screen.Height * scale));
        return SKRect.Create(new SKPoint(MathF.Floor((width - size.Width) / 2), MathF.Floor((height - size.Height) / 2)), size);
    }

    /// <summary>Draws the frame as large as fits, with black bars around it.</summary>
    public void Draw(SKCanvas canvas, int width, int height, GRContext? gpu = null) => Draw(canvas, width, height, gpu, isPicture: false);

    /// <summary>The frame as a PNG file, at the logical screen's size.</summary>
    public void SavePicture(string file)
    {
        var (width, height) = (engine.Screen.Width, engine.Screen.Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height, null, isPicture: true);
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
        SafeFile.Write(file, data!.SaveTo);
    }

    public void Dispose()
    {
        painter.Dispose();
        blurPaint.Dispose();
        sharpCopy?.Dispose();
        blurredCopy?.Dispose();
    }

    internal void DrawBlur(Painter target, Blur blur)
    {
        var (canvas, opacity, area) = (target.Canvas, target.Opacity, pass.Area);
        if (pass.IsCopy || blur.Strength <= 0)
        {
            return;
        }

        var info = new SKImageInfo(Math.Max(1, (int)(BlurHeight * area.Width / area.Height)), BlurHeight);
        PrepareBlur(info, blur.Strength);
        sharpCopy!.Canvas.Clear(SKColors.Black);
        DrawScreen(sharpCopy.Canvas, info.Rect, current, isCopy: true);
        sharpCopy.Draw(blurredCopy!.Canvas, 0, 0, blurPaint);

        // The tint goes on the small copy, where it is nearly free.
        blurredCopy.Canvas.DrawColor(blur.Color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

        (target.Canvas, target.Opacity) = (canvas, opacity);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(area.Width / info.Width, area.Height / info.Height, area.Left, area.Top));
        blurredCopy.Draw(canvas, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), target.Faded(blur.Alpha));
    }

    internal void DrawView(Painter target, CameraView view)
    {
        if (pass.IsWorldOnly)
        {
            return;
        }

        var area = view.Node.Rect;
        var toSurface = items[current].Place.ToWorld * pass.Through(items[current].Place);
        var radius = MathF.Min(view.CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        view.Outline.SetRect(Painter.ToSkia(area), radius, radius);
        target.Canvas.Save();
        target.Canvas.ClipRoundRect(view.Outline, antialias: true);
        var bounds = area.Transform(toSurface);
        var inner = pass with
        {
            World = view.Camera.Onto(area) * toSurface,
            Area = SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height),
            Opacity = target.Opacity * view.Alpha,
            IsWorldOnly = true,
        };
        DrawItems(inner, 0, items.Count);
        target.Canvas.Restore();
    }

    private void Draw(SKCanvas canvas, int width, int height, GRContext? gpu, bool isPicture)
    {
        engine.MakeCurrent();
        items.Clear();
        clips.Clear();
        Collect(engine.Root, Placement.Top, 1, -1);
        Sort();
        DecodeTogether();

        (painter.Gpu, painter.Sampling) = (gpu, Sampling);
        painter.BeginFrame(width, height, isPicture);
        canvas.Clear(SKColors.Black);
        DrawScreen(canvas, Fit(engine.Screen, width, height), items.Count);
    }

    private void Collect(Node node, Placement above, float opacity, int clip)
    {
        var isCanvas = false;
        var isClipping = false;
        foreach (var component in node.ComponentList)
        {
            isCanvas |= component is Canvas;
            isClipping |= component is Clip { Enabled: true };
            opacity *= component is CanvasGroup group ? Math.Clamp(group.Alpha, 0, 1) : 1;
        }

        if (opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        var place = above.Enter(node, isCanvas);
        if (isClipping)
        {
            clips.Add(new ClipArea(node.Rect, place, clip));
            clip = clips.Count - 1;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsActiveAndEnabled: true, Alpha: > 0 } graphic)
            {
                items.Add(new Item(graphic, place, opacity, clip));
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Collect(child, place, opacity, clip);
            }
        }
    }

    // An insertion sort: stable, free of allocation, and quick on a list that is mostly in order already.
    private void Sort()
    {
        var span = CollectionsMarshal.AsSpan(items);
        for (var i = 1; i < span.Length; i++)
        {
            var item = span[i];
            var at = i;
            while (at > 0 && span[at - 1].Place.CompareTo(item.Place) > 0)
            {
                at--;
            }

            span[at..i].CopyTo(span[(at + 1)..]);
            span[at] = item;
        }
    }

    private void DecodeTogether()
    {
        if (items.Exists(static item => item.Graphic.Texture is { IsDecoded: false }))
        {
            Parallel.ForEach(items.Select(item => item.Graphic.Texture).OfType<Texture>().Distinct().ToList(), texture => texture.Decode());
        }
    }

    private void DrawScreen(SKCanvas canvas, SKRect area, int count, bool isCopy = false)
    {
        var toSurface = Matrix3x2.CreateScale(area.Width / engine.Screen.Width, -area.Height / engine.Screen.Height)
            * Matrix3x2.CreateTranslation(area.Left, area.Bottom);
        var (main, fixedView) = (engine.MainCamera, engine.CanvasCamera);

        // Nothing shows through an opaque blur but its own small copy, so what lies behind it need not be drawn in full.
        var first = count - 1;
        while (first > 0 && (isCopy || items[first] is not { Graphic: Blur { Strength: > 0, Alpha: >= 1 }, Opacity: >= 1 }))
        {
            first--;
        }

        painter.Canvas = canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        DrawItems(new Pass(main.Onto(main.ScreenRect) * toSurface, fixedView.Onto(fixedView.ScreenRect) * toSurface,
            area, 1, isCopy, false), Math.Max(first, 0), count);
        canvas.Restore();
    }

    private void DrawItems(Pass next, int first, int end)
    {
        var (outerPass, outerItem, canvas) = (pass, current, painter.Canvas);
        var visible = new Rect(next.Area.Left, next.Area.Top, next.Area.Width, next.Area.Height);
        var activeClip = -1;
        pass = next;
        var depth = canvas.Save();
        for (var i = first; i < end; i++)
        {
            var (graphic, place, opacity, clip) = items[i];
            var toSurface = place.ToWorld * next.Through(place);
            if ((next.IsWorldOnly && place.IsInCanvas)
                || !(graphic.Overflows || graphic.LocalBounds.Transform(toSurface).Intersects(visible)))
            {
                continue;
            }

            if (clip != activeClip)
            {
                canvas.RestoreToCount(depth);
                canvas.Save();
                for (var c = activeClip = clip; c >= 0; c = clips[c].Outer)
                {
                    painter.SetTransform(clips[c].Place.ToWorld * next.Through(clips[c].Place));
                    canvas.ClipRect(Painter.ToSkia(clips[c].Area));
                }
            }

            (current, painter.Opacity) = (i, opacity * next.Opacity);
            painter.SetTransform(toSurface);
            graphic.Draw(painter);
        }

        canvas.RestoreToCount(depth);
        (pass, current) = (outerPass, outerItem);
    }

    private void PrepareBlur(SKImageInfo info, float strength)
    {
        if (copyFormat != (info, painter.Gpu))
        {
            copyFormat = (info, painter.Gpu);
            sharpCopy?.Dispose();
            blurredCopy?.Dispose();
            (sharpCopy, blurredCopy) = (CreateSurface(info), CreateSurface(info));
            blurStrength = 0;
        }

        if (blurStrength != strength)
        {
            blurStrength = strength;
            using var filter = SKImageFilter.CreateBlur(strength * 0.6f, strength * 0.6f, SKShaderTileMode.Clamp, null, info.Rect);
            blurPaint.ImageFilter = filter;
        }
    }

    private SKSurface CreateSurface(SKImageInfo info) =>
        painter.Gpu is null ? SKSurface.Create(info.WithAlphaType(SKAlphaType.Opaque)) : SKSurface.Create(painter.Gpu, true, info);

    private readonly record struct Item(Graphic Graphic, Placement Place, float Opacity, int Clip);

    private readonly record struct ClipArea(Rect Area, Placement Place, int Outer);

    private readonly record struct Pass(Matrix3x2 World, Matrix3x2 Canvas, SKRect Area, float Opacity, bool IsCopy, bool IsWorldOnly)
    {
        public Matrix3x2 Through(in Placement place) => place.IsInCanvas ? Canvas : World;
    }
}
