using System.Globalization;
using System.Text;

namespace Brindlecove.Stage.Text;

/// <summary>
/// Reads rich text: b, i, u, s, color=, alpha=#xx, size=n%, mspace=n, link=, br and noparse in angle brackets. Whatever is
/// not one of these is shown as it is written.
/// </summary>
public static class Markup
{
    private const string EndOfLiteral = "</noparse>";

    /// <summary>Makes a text safe to put inside markup.</summary>
    public static string Escape(string text) => text.Replace("<", $"<noparse><{EndOfLiteral}", StringComparison.Ordinal);

    public static string Strip(string text) => string.Concat(Parse(text).Select(run => run.Text));

    public static List<(string Text, TextStyle Style)> Parse(string text)
    {
        var runs = new List<(string, TextStyle)>();
        var open = new List<(string Tag, TextStyle Before)>();
        var pending = new StringBuilder();
        var style = TextStyle.Plain;
        for (var i = 0; i < text.Length; i++)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            var tag = close < 0 ? "" : text[(i + 1)..close];
            if (tag == "br")
            {
                pending.Append('\n');
                i = close;
            }
            else if (tag == "noparse" && text.IndexOf(EndOfLiteral, close, StringComparison.Ordinal) is >= 0 and var end)
            {
                pending.Append(text, close + 1, end - close - 1);
                i = end + EndOfLiteral.Length - 1;
            }
            else if (Apply(tag, style, open) is { } next)
            {
                Flush();
                (style, i) = (next, close);
            }
            else
            {
                pending.Append(text[i]);
            }
        }

        Flush();
        return runs;

        void Flush()
        {
            if (pending.Length > 0)
            {
                runs.Add((pending.ToString(), style));
                pending.Clear();
            }
        }
    }

    private static TextStyle? Apply(string tag, TextStyle style, List<(string Tag, TextStyle Before)> open)
    {
        if (tag.StartsWith('/'))
        {
            return Close(tag[1..], style, open);
        }

        var parts = tag.Split('=', 2);
        var (name, value) = (parts[0], parts.ElementAtOrDefault(1)?.Trim('"'));
        TextStyle? next = (name, value) switch
        {
            (_, null) when FlagOf(name) is not FontStyle.Normal and var flag => style with { Flags = style.Flags | flag },
            ("link", not null) => style,
            ("color", _) when Color.TryParse(value, out var color) => style with { Color = color, Alpha = 1 },
            ("alpha", ['#', _, _]) when Color.TryParse($"#000000{value[1..]}", out var color) => style with { Alpha = color.A },
            ("size", [.. var number, '%']) when Positive(number) is { } percent => style with { Scale = percent / 100 },
            ("mspace", not null) when Positive(value) is { } width => style with { CellWidth = width },
            _ => null,
        };
        if (next is not null)
        {
            open.Add((name, style));
        }

        return next;
    }

    private static TextStyle? Close(string name, TextStyle style, List<(string Tag, TextStyle Before)> open)
    {
        var index = open.FindLastIndex(entry => entry.Tag == name);
        if (index < 0)
        {
            return null;
        }

        var before = open[index].Before;
        open.RemoveAt(index);
        return name switch
        {
            "color" => style with { Color = before.Color, Alpha = before.Alpha },
            "alpha" => style with { Alpha = before.Alpha },
            "size" => style with { Scale = before.Scale },
            "mspace" => style with { CellWidth = before.CellWidth },
            _ => style with { Flags = style.Flags & ~FlagOf(name) | before.Flags & FlagOf(name) },
        };
    }

    private static FontStyle FlagOf(string tag) => tag switch
    {
        "b" => FontStyle.Bold,
        "i" => FontStyle.Italic,
        "u" => FontStyle.Underline,
        "s" => FontStyle.Strikethrough,
        _ => FontStyle.Normal,
    };

    private static float? Positive(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && value is > 0 and < 10000
            ? value
            : null;
}
