using System.Collections.Concurrent;

namespace Brindlecove.Stage.Text;

[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
}

/// <summary>How letters are finished. Widths and offsets are fractions of the font size.</summary>
public sealed record TextMaterial(Color Outline = default, float OutlineWidth = 0, Color Shadow = default, Vector2 ShadowOffset = default);

/// <summary>A typeface with an optional bold companion.</summary>
public sealed class Font
{
    private static readonly ConcurrentDictionary<string, Face> Faces = new();

    private readonly Face regular;
    private readonly Face? bold;

    private Font(Face regular, Face? bold) => (this.regular, this.bold) = (regular, bold);

    /// <summary>Where characters that this font lacks are taken from.</summary>
    public Font? Fallback { get; set; }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.25f;

    internal float CapHeight => regular.CapHeight;

    internal static Font FromFiles(string regular, string? bold) => new(Open(regular), bold is null ? null : Open(bold));

    internal (Face Face, ushort Glyph, float Advance) Find(int codePoint, bool isBold)
    {
        var face = isBold ? bold ?? regular : regular;
        var (glyph, advance) = face.Measure(codePoint);
        return glyph == 0 && Fallback is not null ? Fallback.Find(codePoint, isBold) : (face, glyph, advance);
    }

    private static Face Open(string file) =>
        Faces.GetOrAdd(file, static path => new Face(SKTypeface.FromFile(path) ?? throw new InvalidDataException("It is no font.")));
}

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
