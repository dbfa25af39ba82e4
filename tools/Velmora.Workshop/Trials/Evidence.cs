namespace Velmora.Workshop.Trials;

public static class Evidence
{
    /// <summary>The scenes and dialogs that a log tells of.</summary>
    public static List<string> Milestones(IEnumerable<string> log) =>
    [
        .. log.Select(line => System.Text.RegularExpressions.Regex.Match(line, @"(?:sceneLoaded|opening) (\w+)"))
            .Where(match => match.Success).Select(match => match.Groups[1].Value),
    ];

    /// <summary>The end of a failed game's log, and the place of a picture of its screen.</summary>
    public static string Of(TestGame game, string name)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"velmora-{name}.png");
        game.Photograph(picture);
        return string.Join('\n', [.. game.Log.TakeLast(30).Select(line => $"  {line.Text}"), $"The screen is in {picture}."]);
    }
}
