using System.Runtime.InteropServices;

namespace Brindlecove.Stage.Drawing;

/// <summary>Draws the scene tree on a surface, which may be in memory or on the graphics card.</summary>
public sealed class Renderer : IDisposable
{
    // The blur works on a copy this small: it costs little, and the enlargement does much of the blurring.
    private const int BlurHeight = 150;

    // Drawn without a graphics card, a filter keeps what it made of each picture in a cache of the drawing library, which only
    // the filter's end clears. Each frame's copy is a new picture, so the blur's filter is made anew after so many in the
    // window's kept frames. Frames drawn whole, as pictures and tests draw them, keep theirs, and allocate nothing at rest.
    private const int BlursPerFilter = 8;

    // Damage in more pieces than this is redrawn as the one rectangle around them.
    private const int MostPieces = 8;

    private readonly Engine engine;
    private readonly Painter painter;
    private readonly List<Item> items = [];
    private readonly List<ClipArea> clips = [];
    private readonly SKPaint blurPaint = new();
    private readonly SKRegion damage = new();
    private readonly Func<HashSet<Texture>> shownTextures;
    private SKRectI piece;
    private Dictionary<Graphic, Drawn> drawn = [];
    private Dictionary<Graphic, Drawn> drawing = [];
    private (int Width, int Height, SKSamplingOptions Sampling)? keptFor;
    private SKSurface? sharpCopy;
    private SKSurface? blurredCopy;
    private (SKImageInfo, GRContext?) copyFormat;
    private float blurStrength;
    private int blurs;
    private bool isKeptFrame;
    private Pass pass;
    private int current;

    internal Renderer(Engine engine)
    {
        this.engine = engine;
        painter = new Painter(this);
        shownTextures = ShownTextures;
        IsShownAlike = (graphic, look) => drawn.TryGetValue(graphic, out var now) && now.Look == look;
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

    /// <summary>
    /// Brings up to date a picture that this method drew before, redrawing only where something looks different from then. It
    /// gives the bounds of what it redrew, which are empty when nothing had changed and nothing was drawn.
    /// </summary>
    /// <param name="isNew">The picture is not the one last drawn, so all of it is drawn.</param>
    public SKRectI DrawChanges(SKCanvas canvas, int width, int height, GRContext? gpu, bool isNew)
    {
        engine.MakeCurrent();
        Gather();
        var area = Fit(engine.Screen, width, height);
        (painter.Gpu, painter.Sampling) = (gpu, Sampling);
        FindChanges(area, width, height, isNew);
        if (damage.IsEmpty)
        {
            return SKRectI.Empty;
        }

        var isPartial = damage.Bounds != SKRectI.Create(width, height);
        isKeptFrame = true;
        painter.BeginFrame(width, height, isPicture: false, isKept: true, isPartial);

        // A rectangle clips by scissor on a graphics card, which is far cheaper there than a clip of any other shape. Damage
        // in many pieces is drawn as one.
        var count = 0;
        using (var counting = damage.CreateRectIterator())
        {
            while (count <= MostPieces && counting.Next(out _))
            {
                count++;
            }
        }

        if (count > MostPieces)
        {
            damage.SetRect(damage.Bounds);
        }

        using var pieces = damage.CreateRectIterator();
        while (pieces.Next(out piece))
        {
            canvas.Save();
            canvas.ClipRect(piece);
            canvas.Clear(SKColors.Black);
            DrawScreen(canvas, area, items.Count, isPartial: isPartial);
            canvas.Restore();
        }

        return damage.Bounds;
    }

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
        damage.Dispose();
        sharpCopy?.Dispose();
        blurredCopy?.Dispose();
    }

    /// <summary>The graphic being drawn, and its look as <see cref="DrawChanges"/> last measured it.</summary>
    internal (Graphic?, ulong) Drawing =>
        current < items.Count && items[current].Graphic is var graphic ? (graphic, drawn.GetValueOrDefault(graphic).Look) : (null, 0);

    /// <summary>Whether a graphic is in the frame being drawn by <see cref="DrawChanges"/> with this look.</summary>
    internal Func<Graphic, ulong, bool> IsShownAlike { get; }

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
            IsPartial = false,
        };
        DrawItems(inner, 0, items.Count);
        target.Canvas.Restore();
    }

    private void Draw(SKCanvas canvas, int width, int height, GRContext? gpu, bool isPicture)
    {
        engine.MakeCurrent();
        Gather();
        (painter.Gpu, painter.Sampling, isKeptFrame) = (gpu, Sampling, false);
        painter.BeginFrame(width, height, isPicture);
        canvas.Clear(SKColors.Black);
        DrawScreen(canvas, Fit(engine.Screen, width, height), items.Count);
    }

    private void Gather()
    {
        items.Clear();
        clips.Clear();
        Collect(engine.Root, Placement.Top, 1, -1);
        Sort();
        DecodeTogether();
    }

    /// <summary>
    /// Compares each item's look and place on the surface with those it had when last drawn by <see cref="DrawChanges"/>, and
    /// marks for redrawing where anything appeared, went, changed, or came in front of or behind another.
    /// </summary>
    private void FindChanges(SKRect area, int width, int height, bool isNew)
    {
        var surface = SKRectI.Create(width, height);
        var isWhole = isNew || keptFor != (width, height, painter.Sampling);
        keptFor = (width, height, painter.Sampling);
        var pass = ScreenPass(area);
        var (lastCover, oldLastCover, latestSeen, isWorldChanged) = (-1, -1, -1, false);
        for (var i = 0; i < items.Count; i++)
        {
            lastCover = items[i].Graphic.CoversScreen ? i : lastCover;
        }

        foreach (var (_, old) in drawn)
        {
            oldLastCover = old.CoversScreen ? Math.Max(oldLastCover, old.Index) : oldLastCover;
        }

        damage.SetEmpty();
        for (var i = 0; i < items.Count; i++)
        {
            var now = Measure(i, pass, area, surface);
            if (now.Pixels.IsEmpty)
            {
                continue;
            }

            var graphic = items[i].Graphic;
            drawing[graphic] = now;
            var isKnown = drawn.TryGetValue(graphic, out var old);

            // Of two items that have changed places in the order, the later one is seen after one that was behind it.
            if (!isKnown || old.Look != now.Look || old.Pixels != now.Pixels || old.Index < latestSeen)
            {
                damage.Op(now.Pixels, SKRegionOperation.Union);
                damage.Op(old.Pixels, SKRegionOperation.Union);

                // What lies beneath a blur shows through all of it, and what is in the world shows in every view of it.
                isWhole |= i < lastCover || (isKnown && old.Index < oldLastCover);
                isWorldChanged |= !now.IsInCanvas;
            }


            latestSeen = isKnown ? Math.Max(latestSeen, old.Index) : latestSeen;
        }

        foreach (var (graphic, old) in drawn)
        {
            if (!drawing.ContainsKey(graphic))
            {
                damage.Op(old.Pixels, SKRegionOperation.Union);
                isWhole |= old.Index < oldLastCover;
                isWorldChanged |= !old.IsInCanvas;
            }
        }

        foreach (var (graphic, now) in drawing)
        {
            if (isWorldChanged && graphic is CameraView)
            {
                damage.Op(now.Pixels, SKRegionOperation.Union);
            }
        }

        if (isWhole)
        {
            damage.SetRect(surface);
        }

        (drawn, drawing) = (drawing, drawn);
        drawing.Clear();
    }

    /// <summary>Where an item falls on the surface, in whole pixels, and how it looks there.</summary>
    private Drawn Measure(int index, in Pass pass, SKRect area, SKRectI surface)
    {
        var (graphic, place, opacity, clip) = items[index];
        var toSurface = place.ToWorld * pass.Through(place);
        var look = new Look();
        look.Add(toSurface);
        look.Add(opacity);
        var bounds = graphic.CoversScreen ? new Rect(area.Left, area.Top, area.Width, area.Height) : graphic.DrawnArea.Transform(toSurface);
        for (var c = clip; c >= 0; c = clips[c].Outer)
        {
            var clipMatrix = clips[c].Place.ToWorld * pass.Through(clips[c].Place);
            look.Add(clipMatrix);
            look.Add(clips[c].Area);
            bounds = Intersection(bounds, clips[c].Area.Transform(clipMatrix));
        }

        graphic.AddLook(ref look);

        // The surface's y points down, so the rectangle's bottom is the top of the picture. Two pixels more on each side take
        // in the soft edges of smoothed pictures and shapes.
        var near = SKRect.Inflate(SKRect.Create(surface.Width, surface.Height), 4, 4);
        var pixels = SKRectI.Ceiling(SKRect.Intersect(new SKRect(bounds.Left, bounds.Bottom, bounds.Right, bounds.Top), near), outwards: true);
        if (bounds.Width <= 0 || bounds.Height <= 0 || !pixels.IntersectsWith(surface))
        {
            return default;
        }

        pixels.Inflate(2, 2);
        return new Drawn(index, look.Value, SKRectI.Intersect(pixels, surface), graphic.CoversScreen, place.IsInCanvas);
    }

    private static Rect Intersection(Rect a, Rect b) =>
        Rect.FromCorners(Vector2.Max(a.Min, b.Min), Vector2.Max(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)));

    private void Collect(Node node, Placement above, float opacity, int clip)
    {
        Canvas? canvas = null;
        var isClipping = false;
        foreach (var component in node.ComponentList)
        {
            canvas ??= component as Canvas;
            isClipping |= component is Clip { Enabled: true };
            opacity *= component is CanvasGroup group ? Math.Clamp(group.Alpha, 0, 1) : 1;
        }

        if (opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        var place = above.Enter(node, canvas);

        // A canvas shown through a camera is seen only in that camera's part of the screen, which is all of its rectangle.
        if (canvas is { HasCamera: true })
        {
            clips.Add(new ClipArea(node.Rect, place, clip));
            clip = clips.Count - 1;
        }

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

        // All that was being made is made by now.
        engine.Resources.FreeSourcesOfMade(shownTextures);
    }

    private HashSet<Texture> ShownTextures() => [.. items.Select(item => item.Graphic.Texture).OfType<Texture>()];

    private Pass ScreenPass(SKRect area, bool isCopy = false)
    {
        var toSurface = Matrix3x2.CreateScale(area.Width / engine.Screen.Width, -area.Height / engine.Screen.Height)
            * Matrix3x2.CreateTranslation(area.Left, area.Bottom);
        var (main, fixedView) = (engine.MainCamera, engine.CanvasCamera);
        return new Pass(main.Onto(main.ScreenRect) * toSurface, fixedView.Onto(fixedView.ScreenRect) * toSurface, area, 1, isCopy, false)
        {
            ToSurface = toSurface,
        };
    }

    /// <param name="isPartial">Only what lies in the damaged part is drawn.</param>
    private void DrawScreen(SKCanvas canvas, SKRect area, int count, bool isCopy = false, bool isPartial = false)
    {
        // Nothing shows through an opaque blur but its own small copy, nor through an opaque picture that fills the screen, as
        // a screen loaded over another has. So what lies behind them need not be drawn in full.
        var pass = ScreenPass(area, isCopy) with { IsPartial = isPartial };
        var first = count - 1;
        while (first > 0 && (isCopy || items[first] is not { Graphic: Blur { Strength: > 0, Alpha: >= 1 }, Opacity: >= 1 })
            && !IsCovering(items[first], pass))
        {
            first--;
        }

        painter.Canvas = canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        DrawItems(pass, Math.Max(first, 0), count);
        canvas.Restore();
    }

    /// <summary>True for an upright picture without holes that covers the whole of a pass's area.</summary>
    private static bool IsCovering(in Item item, in Pass pass)
    {
        if (item is not { Opacity: >= 1, Clip: -1, Graphic: Image { Alpha: >= 1, Fit: not ImageFit.Contain, IsWhole: true } image }
            || image.Texture is not { IsOpaque: true })
        {
            return false;
        }

        var toSurface = item.Place.ToWorld * pass.Through(item.Place);
        var bounds = image.LocalBounds.Transform(toSurface);
        const float slack = 0.01f;
        return toSurface.M12 == 0 && toSurface.M21 == 0 && bounds.Left <= pass.Area.Left + slack && bounds.Right >= pass.Area.Right - slack
            && bounds.Bottom <= pass.Area.Top + slack && bounds.Top >= pass.Area.Bottom - slack;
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
                || (next.IsPartial && !(drawn.TryGetValue(graphic, out var seen) && seen.Pixels.IntersectsWith(piece)))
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

        if (blurStrength != strength || (isKeptFrame && ++blurs % BlursPerFilter == 0))
        {
            blurStrength = strength;
            using var filter = SKImageFilter.CreateBlur(strength * 0.6f, strength * 0.6f, SKShaderTileMode.Clamp, null, info.Rect);
            blurPaint.ImageFilter = filter;
        }
    }

    private SKSurface CreateSurface(SKImageInfo info) =>
        painter.Gpu is null ? SKSurface.Create(info.WithAlphaType(SKAlphaType.Opaque)) : SKSurface.Create(painter.Gpu, true, info);

    private readonly record struct Item(Graphic Graphic, Placement Place, float Opacity, int Clip);

    /// <summary>An item as it was last drawn: its place in the order, its look, and the pixels it may have touched.</summary>
    private readonly record struct Drawn(int Index, ulong Look, SKRectI Pixels, bool CoversScreen, bool IsInCanvas);

    private readonly record struct ClipArea(Rect Area, Placement Place, int Outer);

    /// <param name="Fixed">Shows a canvas that has no camera of its own.</param>
    private readonly record struct Pass(Matrix3x2 World, Matrix3x2 Fixed, SKRect Area, float Opacity, bool IsCopy, bool IsWorldOnly)
    {
        /// <summary>Items that lie outside the damaged part are left out.</summary>
        public bool IsPartial { get; init; }

        /// <summary>From screen points to the surface.</summary>
        public Matrix3x2 ToSurface { get; init; }

        public Matrix3x2 Through(in Placement place) => place.Canvas switch
        {
            null => World,
            { HasCamera: false } => Fixed,
            var canvas => ThroughViewer(canvas.Viewer),
        };

        private Matrix3x2 ThroughViewer(Camera viewer) => viewer.Onto(viewer.ScreenRect) * ToSurface;
    }
}
