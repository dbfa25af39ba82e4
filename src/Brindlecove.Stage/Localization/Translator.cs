using System.Globalization;
using System.Text.RegularExpressions;
using CsvHelper;

namespace Brindlecove.Stage.Localization;

/// <summary>Translates terms. A text may hold named parameters, such as {COUNT}, and numbered ones for string formatting.</summary>
public sealed partial class Translator(Journal journal)
{
    private Dictionary<string, string[]> terms = [];
    private string[] codes = [];
    private int column;

    /// <summary>Raised when the language or the table has changed.</summary>
    public event Action? Changed;

    public IReadOnlyList<string> LanguageCodes => codes;

    public List<IParameterSource> GlobalParameters { get; } = [];

    /// <summary>
    /// One of <see cref="LanguageCodes"/>. Setting it takes the nearest: the same code, else the same language, else no change.
    /// </summary>
    public string LanguageCode
    {
        get => codes.ElementAtOrDefault(column) ?? "";
        set
        {
            var found = ColumnOf(value);
            if (found >= 0 && found != column)
            {
                column = found;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>The part of the language code after its hyphen.</summary>
    public string RegionCode => LanguageCode.Split('-').ElementAtOrDefault(1) ?? "";

    public string Region => RegionCode.Length == 0 ? "" : Culture(LanguageCode).EnglishName;

    /// <summary>The culture that a code names, or the invariant one for an unknown code or a machine without culture data.</summary>
    public static CultureInfo Culture(string? code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code ?? "", predefinedOnly: true);
        }
        catch (ArgumentException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>The term in the current language, else in the first language, else none.</summary>
    public string? Find(string term) =>
        terms.TryGetValue(term, out var texts) ? texts[column].Length > 0 ? texts[column] : texts[0] : null;

    /// <summary>The term's text with its parameters filled in. A missing term is logged as an error and stands for itself.</summary>
    public string Translate(string term, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (Find(term) is not { } text)
        {
            journal.Error($"The term '{term}' is missing.");
            return term;
        }

        return NamedParameter().Replace(text, match =>
        {
            var name = match.Groups[1].Value;
            return parameters?.GetValueOrDefault(name)
                ?? GlobalParameters.Select(source => source.GetParameterValue(name)).FirstOrDefault(value => value is not null)
                ?? match.Value;
        });
    }

    /// <summary>Translates a term and fills its numbered holes. A pattern with stray braces is shown as it stands.</summary>
    public string Format(string term, params object?[] values)
    {
        var pattern = Translate(term);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, values);
        }
        catch (FormatException)
        {
            return pattern;
        }
    }

    /// <summary>
    /// Reads a table with the header "Key,code,code,..." and one row per term. Its texts replace those already there; terms
    /// and languages it does not name stay. A malformed table throws <see cref="InvalidDataException"/> and changes nothing.
    /// </summary>
    public void Import(string csv)
    {
        var rows = ReadRows(csv);
        if (rows is not [["Key", _, ..] header, ..] || rows.Exists(row => row.Length != header.Length))
        {
            throw new InvalidDataException("A translation table starts with 'Key' and the language codes, and all its rows are as long.");
        }

        codes = [.. codes.Union(header[1..])];
        terms = terms.ToDictionary(term => term.Key, term => Widen(term.Value));
        foreach (var row in rows.Skip(1))
        {
            var texts = terms[row[0]] = terms.GetValueOrDefault(row[0]) ?? Widen([]);
            for (var i = 1; i < row.Length; i++)
            {
                texts[Array.IndexOf(codes, header[i])] = row[i].Replace("\\n", "\n", StringComparison.Ordinal);
            }
        }

        Changed?.Invoke();

        string[] Widen(string[] texts) => [.. texts, .. Enumerable.Repeat("", codes.Length - texts.Length)];
    }

    /// <summary>Has the reading of tables compiled ahead of the first one. It may run on any thread.</summary>
    public static void Prepare() => ReadRows("Key,en-US\nBTN_OK,OK\n");

    private static List<string[]> ReadRows(string csv)
    {
        using var parser = new CsvParser(new StringReader(csv), CultureInfo.InvariantCulture);
        var rows = new List<string[]>();
        try
        {
            while (parser.Read())
            {
                rows.Add(parser.Record!);
            }
        }
        catch (CsvHelperException exception)
        {
            throw new InvalidDataException($"Row {parser.Row} of the translation table is malformed.", exception);
        }

        return rows;
    }

    [GeneratedRegex(@"\{([A-Z][A-Z0-9_]*)\}")]
    private static partial Regex NamedParameter();

    private int ColumnOf(string code)
    {
        var exact = Array.FindIndex(codes, known => known.Equals(code, StringComparison.OrdinalIgnoreCase));
        return exact >= 0
            ? exact
            : Array.FindIndex(codes, known => known.Split('-')[0].Equals(code.Split('-')[0], StringComparison.OrdinalIgnoreCase));
    }
}
