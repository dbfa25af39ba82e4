using System.Globalization;
using CsvHelper;

namespace Velmora.Bake.Data;

public static class Table
{
    public static IReadOnlyList<string> Languages { get; } = ["en-US", "es", "de"];

    /// <summary>The rows of a comma-separated file below its header, each with its line. No cell may be empty.</summary>
    public static IEnumerable<(string[] Cells, int Line)> Read(string file, params IReadOnlyList<string> header)
    {
        using var parser = new CsvParser(new StringReader(File.ReadAllText(file)), CultureInfo.InvariantCulture);
        if (!parser.Read() || !parser.Record!.SequenceEqual(header))
        {
            throw new ContentException(file, $"The first line must be {string.Join(',', header)}.", 1);
        }

        while (parser.Read())
        {
            yield return parser.Record is { } cells && cells.Length == header.Count && !cells.Any(string.IsNullOrWhiteSpace)
                ? (cells, parser.RawRow)
                : throw new ContentException(
                    file, $"A row needs {header.Count} cells, none empty. A cell with a comma goes in quotes.", parser.RawRow);
        }
    }
}
