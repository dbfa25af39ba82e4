/*
 * Parses and evaluates a formula in a single pass by recursive descent, without building a tree.
 * Evaluate starts Choice, which goes through Binary, one level per precedence, down to Atom; names
 * and functions are left to the two delegates. They all advance the shared position, so an
 * instance evaluates its text once.
 */
using System.Globalization;

namespace Velmora.Bake.Art;

/// <summary>
/// Works out what stands between braces in a drawing: numbers, 'texts', #colours, names, calls, + - * / %, comparisons, colour@offset
/// and "test ? a : b". A value is a <see cref="double"/> or a <see cref="string"/>.
/// </summary>
public sealed class Formula(string text, Func<string, object> lookUp, Func<string, List<object>, object> call)
{
    /// <summary>
    /// From loosest to tightest binding. Within a level the first match wins, so "&lt;=" must come
    /// before "&lt;", or its "=" would be left over.
    /// </summary>
    private static readonly string[][] Precedence = [["=", "!=", "<=", ">=", "<", ">"], ["@"], ["+", "-"], ["*", "/", "%"]];

    private int at;

    /// <summary>
    /// Rounds to four decimals and writes a point whatever the culture, as SVG needs: a third
    /// becomes 0.3333, and 2.0 becomes 2.
    /// </summary>
    public static string Show(object value) =>
        value is double number ? number.ToString("0.####", CultureInfo.InvariantCulture) : (string)value;

    public static double Number(object value) =>
        value is double number ? number : throw new InvalidDataException($"'{value}' is no number.");

    /// <summary>A literal as the number it is, or else as text.</summary>
    public static object Literal(string value) =>
        double.TryParse(value, NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : value;

    public object Evaluate()
    {
        var value = Choice();
        // Anything left after a complete value is an error, so "2 3" is refused and not read as 2.
        return text.AsSpan(at).IsWhiteSpace() ? value : throw Confused();
    }

    // A division by zero is refused: its infinity would make a loop run until the memory is gone.
    private static object Apply(string op, object left, object right) => op switch
    {
        "=" => left.Equals(right) ? 1.0 : 0.0,
        "!=" => left.Equals(right) ? 0.0 : 1.0,
        "<" => Number(left) < Number(right) ? 1.0 : 0.0,
        ">" => Number(left) > Number(right) ? 1.0 : 0.0,
        "<=" => Number(left) <= Number(right) ? 1.0 : 0.0,
        ">=" => Number(left) >= Number(right) ? 1.0 : 0.0,
        "@" => $"{Show(left)}@{Show(right)}",
        "+" when left is string || right is string => Show(left) + Show(right),
        "+" => Number(left) + Number(right),
        "-" => Number(left) - Number(right),
        "*" => Number(left) * Number(right),
        "/" or "%" when Number(right) == 0 => throw new InvalidDataException($"'{Show(left)} {op} 0' has no value."),
        "/" => Number(left) / Number(right),
        _ => Number(left) % Number(right),
    };

    /// <summary>
    /// Both branches are evaluated as they are read, whatever the test says. An error in the branch
    /// not chosen still fails, and its random draws still count.
    /// </summary>
    private object Choice()
    {
        var test = Binary(0);
        if (!Take("?"))
        {
            return test;
        }

        var whenTrue = Choice();
        var whenFalse = Take(":") ? Choice() : throw Confused();
        return Number(test) != 0 ? whenTrue : whenFalse;
    }

    /// <summary>
    /// The level past the table handles a leading minus, which binds tighter than any operator.
    /// </summary>
    private object Binary(int level)
    {
        if (level == Precedence.Length)
        {
            return Take("-") ? -Number(Binary(level)) : Atom();
        }

        var value = Binary(level + 1);
        // Take advances past the operator it finds. The right side is read one level tighter, so
        // equal operators group from the left: 10 - 4 - 3 is 3, and 2 + 3 * 4 is 14.
        while (Array.Find(Precedence[level], Take) is { } op)
        {
            value = Apply(op, value, Binary(level + 1));
        }

        return value;
    }

    private object Atom()
    {
        if (Take("("))
        {
            var inner = Choice();
            return Take(")") ? inner : throw Confused();
        }

        if (Take("'"))
        {
            // There is no escape, so quoted text cannot contain a quote.
            var quoted = Span(c => c != '\'');
            return Take("'") ? quoted : throw Confused();
        }

        // The failed Takes above have already skipped the white space, which Span would stop at.
        var word = Span(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '#');
        return word.Length == 0 ? throw Confused()
            : word[0] == '#' ? word
            : Literal(word) is double number ? number
            : Take("(") ? call(word, Arguments())
            : lookUp(word);
    }

    /// <summary>
    /// The opening bracket is already taken. An empty list is allowed, and each value after the
    /// first needs a comma before it.
    /// </summary>
    private List<object> Arguments()
    {
        var values = new List<object>();
        while (!Take(")"))
        {
            values.Add(values.Count == 0 || Take(",") ? Choice() : throw Confused());
        }

        return values;
    }

    /// <summary>
    /// Skips white space even when the token is absent, and moves past the token only when it is
    /// there.
    /// </summary>
    private bool Take(string token)
    {
        Span(char.IsWhiteSpace);
        var isThere = text.AsSpan(at).StartsWith(token);
        at += isThere ? token.Length : 0;
        return isThere;
    }

    private string Span(Func<char, bool> belongs)
    {
        var start = at;
        while (at < text.Length && belongs(text[at]))
        {
            at++;
        }

        return text[start..at];
    }

    private InvalidDataException Confused() => new($"{{{text}}} makes no sense at character {at + 1}.");
}
