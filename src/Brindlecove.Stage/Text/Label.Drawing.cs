namespace Brindlecove.Stage.Text;

public sealed partial class Label
{
    private Dictionary<int, float>? characterScales;
    private List<Run>? runs;
    private ulong shapes;

    /// <summary>Scales one visible character about its middle, without moving its neighbours.</summary>
    public void SetCharacterScale(int index, float scale)
    {
        (characterScales ??= [])[index] = scale;
        DropRuns();
    }

    internal override Rect DrawnArea
    {
        get
        {
            // Glyphs reach a little beyond their lines, and outlines and shadows further.
            var size = Layout.FontSize;
            var reach = size * (0.5f + 2 * (Material?.OutlineWidth ?? 0)) + (Material?.ShadowOffset.Length() ?? 0) * size;
            var text = TextBounds;
            return Rect.FromCorners(Vector2.Min(text.Min, Node.Rect.Min), Vector2.Max(text.Max, Node.Rect.Max)).Inflate(reach);
        }
    }

    internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        _ = Layout;
        look.Add(shapes);
        look.Add(Node.Rect);
        if (Material is { } material)
        {
            look.Add(material.Outline);
            look.Add(material.Shadow);
            look.Add(new Vector2(material.OutlineWidth, 0));
            look.Add(material.ShadowOffset);
        }
    }

    internal override void Draw(Painter painter)
    {
        var size = Layout.FontSize;
        runs ??= BuildRuns(Layout);
        var outline = (Material?.OutlineWidth ?? 0) * size * 2;
        if (Material is { Shadow.A: > 0 })
        {
            DrawRuns(painter, Material.Shadow, outline, Material.ShadowOffset * size);
        }

        if (outline > 0)
        {
            DrawRuns(painter, Material!.Outline, outline, default);
        }

        DrawRuns(painter, null, 0, default);
    }

    private void DrawRuns(Painter painter, Color? ink, float strokeWidth, Vector2 offset)
    {
        foreach (var (blob, style, rule) in runs!)
        {
            var color = ink ?? style.Color ?? Color.WithAlpha(1);
            var paint = painter.Solid(color.WithAlpha(color.A * style.Alpha * Alpha), strokeWidth);
            painter.Canvas.DrawText(blob, offset.X, -offset.Y, paint);
            if (!rule.IsEmpty)
            {
                painter.Canvas.DrawRect(rule.Left + offset.X, rule.Top - offset.Y, rule.Width, rule.Height, paint);
            }
        }
    }

    private List<Run> BuildRuns(TextLayout text)
    {
        var built = new List<Run>();
        var baseline = text.Baseline - TextBounds.Top;
        var visibleIndex = 0;
        foreach (var line in text.Lines)
        {
            var x = Node.Rect.Left + (Node.Width - line.Width) * Alignment.X;
            for (var i = line.Start; i < line.End;)
            {
                var (first, scale, left) = (text.Glyphs[i], ScaleOf(visibleIndex), x);
                var (ids, places) = (new List<ushort>(), new List<SKPoint>());
                for (; i < line.End && text.Glyphs[i] is var glyph
                    && (glyph.Face, glyph.Style, ScaleOf(visibleIndex)) == (first.Face, first.Style, scale); i++)
                {
                    var advance = text.Advance(glyph);
                    ids.Add(glyph.Id);
                    places.Add(
                        new SKPoint(x + (advance - glyph.Advance * text.FontSize * scale) / 2, baseline + (scale - 1) * text.FontSize / 3));
                    x += advance;
                    visibleIndex += glyph.IsVisible ? 1 : 0;
                }

                using var face = first.Face.At(text.FontSize * first.Style.Scale * scale, first.Style.Flags.HasFlag(FontStyle.Italic));
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun([.. ids], face, [.. places]);
                built.Add(new Run(builder.Build()!, first.Style, RuleFor(first.Style.Flags, left, x, baseline, text.FontSize)));
            }

            baseline += text.LineHeight;
        }

        return built;
    }

    private static SKRect RuleFor(FontStyle style, float left, float right, float baseline, float size) =>
        style.HasFlag(FontStyle.Strikethrough) ? SKRect.Create(left, baseline - size * 0.32f, right - left, size * 0.08f)
        : style.HasFlag(FontStyle.Underline) ? SKRect.Create(left, baseline + size * 0.12f, right - left, size * 0.07f)
        : SKRect.Empty;

    private float ScaleOf(int index) => characterScales?.GetValueOrDefault(index, 1) ?? 1;

    private void DropRuns()
    {
        shapes++;
        runs?.ForEach(run => run.Blob.Dispose());
        runs = null;
    }

    private readonly record struct Run(SKTextBlob Blob, TextStyle Style, SKRect Rule);
}
