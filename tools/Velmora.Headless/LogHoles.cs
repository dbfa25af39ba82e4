using System.Text.RegularExpressions;

namespace Velmora.Headless;

/// <summary>Finds the holes of message templates ("{LevelName}", "{0}", "{Score:0.0}") left unfilled in a line of the log.</summary>
public static partial class LogHoles
{
    /// <summary>The first hole in the line, or null.</summary>
    public static string? Find(string line) => Hole().Match(line) is { Success: true } hole ? hole.Value : null;

    [GeneratedRegex(@"(?<!\{)\{[@$]?(?:[A-Za-z_][A-Za-z0-9_.]*|[0-9]+)(?:,-?[0-9]+)?(?::[^{}]*)?\}(?!\})")]
    private static partial Regex Hole();
}
