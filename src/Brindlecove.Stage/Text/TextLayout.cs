using System.Text;

namespace Brindlecove.Stage.Text;

/// <summary>A text as glyphs, and those glyphs broken into lines for a size and a width.</summary>
internal sealed class TextLayout
{
    private readonly Font font;

    public TextLayout(string text, bool isLiteral, Font font, FontStyle style)
    {
        this.font = font;
        foreach (var (run, runStyle) in isLiteral ? [(text, TextStyle.Plain)] : Markup.Parse(text))
        {
            var merged = runStyle with { Flags = runStyle.Flags | style };
            foreach (var rune in run.EnumerateRunes().Where(rune => rune.Value == '\n' || !Rune.IsControl(rune)))
            {
                var (face, id, advance) = font.Find(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value, merged.Flags.HasFlag(FontStyle.Bold));
                Glyphs.Add(new Glyph(rune, face, id, advance * merged.Scale, merged));
            }
        }
    }

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>True when a word was too long for a line and had to be cut.</summary>
    public bool HasBrokenWord { get; private set; }

    public float LineHeight => FontSize * font.LineHeight;

    /// <summary>How far below the top of a line its baseline lies, which centres capital letters in the line.</summary>
    public float Baseline => (LineHeight + FontSize * font.CapHeight) / 2;

    // A fixed cell never squeezes a glyph that is wider than it at this size; digits then still keep one width.
    public float Advance(in Glyph glyph) => glyph.Style.CellWidth > 0
        ? MathF.Max(glyph.Style.CellWidth, FontSize * (Rune.IsLetterOrDigit(glyph.Rune) ? 0.6f : 0.3f))
        : glyph.Advance * FontSize;

    public void Break(float fontSize, float width)
    {
        (FontSize, HasBrokenWord) = (fontSize, false);
        Lines.Clear();
        var (start, afterBreak, x) = (0, 0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            x += Advance(glyph);
            if (glyph.Rune.Value == '\n')
            {
                AddLine(start, i);
                (start, x) = (i + 1, 0);
            }
            else if (x > width + 0.01f && i > start && glyph.IsVisible)
            {
                HasBrokenWord |= afterBreak <= start;
                var end = afterBreak > start ? afterBreak : i;
                AddLine(start, end);
                (start, x, i) = (end, 0, end - 1);
            }
            else if (glyph.Rune.Value is ' ' or '-')
            {
                afterBreak = i + 1;
            }
        }

        AddLine(start, Glyphs.Count);
        Size = new Vector2(Lines.Max(line => line.Width), Lines.Count * LineHeight);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && end < Glyphs.Count && !Glyphs[end - 1].IsVisible)
        {
            end--;
        }

        Lines.Add(new Line(start, end, Enumerable.Range(start, end - start).Sum(i => Advance(Glyphs[i]))));
    }

    public readonly record struct Glyph(Rune Rune, Face Face, ushort Id, float Advance, TextStyle Style)
    {
        public bool IsVisible => !Rune.IsWhiteSpace(Rune);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
