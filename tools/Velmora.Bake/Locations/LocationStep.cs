/*
 * Plans, for each svg file under locations, one job that composes its scene and one per language
 * that writes its word table as JSON. A table job's recipe is the finished JSON itself, so an edit
 * to a csv file reruns just the tables whose text it alters. The csv files are read once, when the
 * first table is planned, and serve all locations.
 */
using System.Text.Json;
using Velmora.Bake.Art;
using Velmora.Bake.Data;

namespace Velmora.Bake.Locations;

/// <summary>Bakes content/locations: from each file its pictures, the description of its objects, and its word tables.</summary>
public sealed class LocationStep(Workspace workspace, Kit kit) : IStep
{
    /// <summary>
    /// Plans run on several threads at once. Lazy lets one of them read the files while the others
    /// wait, and rethrows the same exception to later callers if that read fails.
    /// </summary>
    private readonly Lazy<Dictionary<string, Dictionary<string, string[]>>> words = new(() => ReadWords(workspace));

    public IReadOnlyList<string> CodeFolders => ["Art", "Locations"];

    public IEnumerable<string> Sources => workspace.Files("locations", "*.svg");

    public IEnumerable<Job> Plan(string source)
    {
        var location = new Location(source, kit);
        yield return new Job($"Scenes/{location.Name}", source, location.Recipe, output => new Composer(location).Bake(output));
        foreach (var language in Table.Languages)
        {
            var (path, table) = ($"Locale/{language}.{location.Name}", JsonSerializer.Serialize(WordTable(location, language, source)));
            yield return new Job(path, source, table, output => output.Write(path + ".json", table));
        }
    }

    private static Dictionary<string, Dictionary<string, string[]>> ReadWords(Workspace workspace) =>
        Table.Languages.ToDictionary(language => language, language => ReadWords(workspace, language));

    private static Dictionary<string, string[]> ReadWords(Workspace workspace, string language)
    {
        var (file, entries) = (Path.Combine(workspace.Content, "words", language + ".csv"), new Dictionary<string, string[]>());
        foreach (var (cells, line) in Table.Read(file, "Key", "Name", "Plural", "Riddle"))
        {
            if (!entries.TryAdd(cells[0], cells[1..]))
            {
                throw new ContentException(file, $"The word '{cells[0]}' is there twice.", line);
            }
        }

        return entries;
    }

    private Dictionary<string, string> WordTable(Location location, string language, string source)
    {
        var table = new Dictionary<string, string>();
        // Missing words are gathered before any is looked up, so one error names them all.
        var missing = location.Sets.Select(set => set.Key).Where(word => !words.Value[language].ContainsKey(word)).ToList();
        if (missing.Count > 0)
        {
            throw new ContentException(source, $"words/{language}.csv lacks {string.Join(' ', missing)}.");
        }

        foreach (var set in location.Sets)
        {
            var entry = words.Value[language][set.Key];
            var (name, plural, riddle) = (entry[0], entry[1], entry[2]);
            // Each object of the set answers to the set's name, and so does the set's own key.
            foreach (var key in set.Select(item => item.Name).Append(set.Key))
            {
                (table[key], table[key + "Alt"]) = (name, riddle);
            }

            // Numbered keys serve sets of two or more. With key "coin", plural "coins" and three
            // objects, coin1 holds the plain name, coin2 "2 coins" and coin3 "3 coins".
            for (var left = 1; left <= set.Count() && set.Count() > 1; left++)
            {
                (table[$"{set.Key}{left}"], table[$"{set.Key}{left}Alt"]) =
                    left == 1 ? (name, riddle) : ($"{left} {plural}", $"{riddle} ({left})");
            }
        }

        return table;
    }
}
