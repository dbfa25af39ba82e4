using System.Collections.Concurrent;

namespace Brindlecove.Stage.Text;

/// <summary>One font file with its measurements per unit of size. It never changes, so all engines share it.</summary>
internal sealed class Face
{
    private const float MeasuringSize = 256;

    private readonly SKTypeface typeface;
    private readonly ConcurrentDictionary<int, (ushort, float)> glyphs = new();

    public Face(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var font = At(MeasuringSize, isItalic: false);
        CapHeight = font.Metrics.CapHeight is > 0 and var height ? height / MeasuringSize : 0.7f;
    }

    public float CapHeight { get; }

    public SKFont At(float size, bool isItalic) =>
        new(typeface, size, 1, isItalic ? -0.2f : 0) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public (ushort Glyph, float Advance) Measure(int codePoint) => glyphs.GetOrAdd(codePoint, static (point, face) =>
    {
        using var font = face.At(MeasuringSize, isItalic: false);
        var glyph = font.GetGlyph(point);
        return (glyph, font.MeasureText([glyph]) / MeasuringSize);
    }, this);
}
