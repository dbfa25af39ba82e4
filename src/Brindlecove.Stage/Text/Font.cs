using System.Collections.Concurrent;

namespace Brindlecove.Stage.Text;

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
