using System.Globalization;
using System.Text;

namespace Brindlecove.LogKit;

/// <summary>
/// Fills the holes of a message template ("levelName {LevelName} levelIndex {LevelIndex}") with values. Named holes take the
/// values in the order they come; a hole that is a number ("{0}") takes the value at that place. A hole may carry an alignment
/// and a format ("{Score,6:0.0}"), and a doubled brace stands for itself. A hole without a value is written as it stands.
/// </summary>
public static class MessageTemplate
{
    public static string Fill(string template, IReadOnlyList<object?>? values)
    {
        if (values is null || values.Count == 0 || template.IndexOfAny(['{', '}']) < 0)
        {
            return template;
        }

        var text = new StringBuilder(template.Length + 16);
        var next = 0;
        for (var i = 0; i < template.Length; i++)
        {
            var c = template[i];
            if ((c == '{' || c == '}') && i + 1 < template.Length && template[i + 1] == c)
            {
                text.Append(c);
                i++;
                continue;
            }

            var end = c == '{' ? template.IndexOf('}', i + 1) : -1;
            if (end < 0 || !TryRead(template.AsSpan(i + 1, end - i - 1), out var name, out var alignment, out var format))
            {
                text.Append(c);
                continue;
            }

            var index = int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var place) ? place : next++;
            if (index < values.Count)
            {
                var written = Write(values[index], format);
                text.Append(alignment switch
                {
                    > 0 => written.PadLeft(alignment),
                    < 0 => written.PadRight(-alignment),
                    _ => written,
                });
            }
            else
            {
                text.Append(template, i, end - i + 1);
            }

            i = end;
        }

        return text.ToString();
    }

    private static string Write(object? value, string? format) => value switch
    {
        null => "null",
        IFormattable formattable => formattable.ToString(format, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>Reads what is between the braces of a hole: an optional @ or $, a name, then an alignment and a format.</summary>
    private static bool TryRead(ReadOnlySpan<char> hole, out string name, out int alignment, out string? format)
    {
        (name, alignment, format) = ("", 0, null);
        if (hole.Length > 0 && hole[0] is '@' or '$')
        {
            hole = hole[1..];
        }

        var colon = hole.IndexOf(':');
        if (colon >= 0)
        {
            format = hole[(colon + 1)..].ToString();
            hole = hole[..colon];
        }

        var comma = hole.IndexOf(',');
        if (comma >= 0)
        {
            if (!int.TryParse(hole[(comma + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out alignment))
            {
                return false;
            }

            hole = hole[..comma];
        }

        foreach (var c in hole)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not '_' and not '.')
            {
                return false;
            }
        }

        name = hole.ToString();
        return name.Length > 0;
    }
}
