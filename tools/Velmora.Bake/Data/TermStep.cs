using System.Text.RegularExpressions;

namespace Velmora.Bake.Data;

/// <summary>Joins the tables of content/text into the game's one translation table.</summary>
public sealed partial class TermStep(Workspace workspace) : IStep
{
    public IEnumerable<string> Sources => [Path.Combine(workspace.Content, "text")];

    public IEnumerable<Job> Plan(string source)
    {
        string[] header = ["Key", .. Table.Languages];
        var homes = new Dictionary<string, string>();
        var lines = new List<string> { string.Join(',', header) };
        foreach (var file in workspace.Files("text", "*.csv"))
        {
            foreach (var (cells, line) in Table.Read(file, header))
            {
                if (!homes.TryAdd(cells[0], file))
                {
                    throw new ContentException(file, $"The term {cells[0]} is already in {Path.GetFileName(homes[cells[0]])}.", line);
                }

                if (cells[1..].Select(Holes).Distinct().Count() > 1)
                {
                    throw new ContentException(file, $"The languages of {cells[0]} have different parameters.", line);
                }

                lines.Add(string.Join(',', cells.Select(cell => $"\"{cell.Replace("\"", "\"\"")}\"")));
            }
        }

        var table = string.Join('\n', lines);
        yield return new Job("Text/terms", source, table, output => output.Write("Text/terms.csv", table));
    }

    private static string Holes(string text) => string.Concat(Hole().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Hole();
}
