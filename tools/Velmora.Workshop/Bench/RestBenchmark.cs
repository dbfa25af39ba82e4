namespace Velmora.Workshop.Bench;

/// <summary>
/// What the game costs in the real window while the player does nothing, measured in a process of its own from its own
/// processor time. A still screen redraws at most its clock; one with ambient motion redraws only what moves.
/// </summary>
public sealed class RestBenchmark : IBenchmark
{
    private const double StillCores = 0.05;
    private const double MovingCores = 0.3;

    // The clock ticks once a second; a pointer that happens to rest on a button adds nothing.
    private const double StillFrames = 2;

    /// <summary>The screens left alone, and whether something on them moves by itself.</summary>
    private static readonly (string What, string Shot, bool Moves)[] Screens =
    [
        ("main menu", "screen_main_menu", true),
        ("map", "screen_map", false),
        ("level, with its clock", "level_word", false),
        ("mini-game", "game_solitaire", false),
        ("mini-game, a hint shining", "game_mahjong_full", true),
        ("dialog", "dialog_notification", false),
    ];

    public IEnumerable<Measurement> Run()
    {
        foreach (var (what, shot, moves) in Screens)
        {
            using var child = ChildProcess.Start(ProbeVerb.Name, $"{Probe.Rest}", shot);
            var line = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
            child.WaitForExit();
            if (line?.Split(' ') is not [var cores, var frames])
            {
                throw new InvalidOperationException($"The probe of {shot} has failed.");
            }

            yield return new Measurement($"Window at rest, {what}: busy", Parse(cores), moves ? MovingCores : StillCores, "cores");
            yield return moves
                ? new Measurement("  frames drawn a second", Parse(frames), Clock.TargetFrameRate + 1, "/s", "what moves is drawn at the full rate")
                : new Measurement("  frames drawn a second", Parse(frames), StillFrames, "/s");
        }
    }

    private static double Parse(string figure) => double.Parse(figure, System.Globalization.CultureInfo.InvariantCulture);
}
