/*
 * Finds the object names mentioned in the level files and plans one picture for each, by expanding
 * a small generated svg through Drawing and handing it to ArtStep.Picture.
 */
using System.Text.RegularExpressions;

namespace Velmora.Bake.Art;

/// <summary>Renders each object that a catalogue or a layout names as "Objects/" and its name.</summary>
public sealed partial class ObjectStep(Workspace workspace, Kit kit) : IStep
{
    /// <summary>
    /// The object is drawn at 248, so its box leaves 4 pixels free on each side.
    /// </summary>
    private const int Size = 256;

    public IReadOnlyList<string> CodeFolders => ["Art"];

    public IEnumerable<string> Sources => [Path.Combine(workspace.Content, "levels")];

    /// <summary>
    /// The source is the whole folder, so all its files are searched; grouping gives a name
    /// mentioned in several files a single job.
    /// </summary>
    public IEnumerable<Job> Plan(string source) =>
        from file in workspace.Files("levels", "*.json")
        from match in Mention().Matches(File.ReadAllText(file))
        group file by match.Groups[1].Value into mentions
        let drawing = new Drawing(kit)
        let svg = XElement.Parse(
            $"<svg width='{Size}' height='{Size}'><object icon='{mentions.Key}' x='{Size / 2}' y='{Size / 2}' size='{Size - 8}'/></svg>")
        select ArtStep.Picture($"Objects/{mentions.Key}", mentions.First(), drawing, drawing.Expand(svg).Single());

    /// <summary>
    /// The narrow character set also lets a name stand in the XML without escaping.
    /// </summary>
    [GeneratedRegex("\"Objects/([a-z0-9-]+)\"")]
    private static partial Regex Mention();
}
