using System.Diagnostics;
using System.Runtime.InteropServices;
using Brindlecove.Velmora.Core;
using Velmora.Desktop;
using Velmora.Workshop.Packaging;

namespace Velmora.Workshop.Bench;

/// <summary>
/// How soon the player's build shows something, started as a new player starts it: published, in a real window of its own
/// size, with no profile yet. It is timed from the start of its process to the log's lines of the first frame on the screen
/// and of the title's scene.
/// </summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 3;
    private const double FirstFrameBudget = 0.9;
    private const double TitleBudget = 2;
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    public IEnumerable<Measurement> Run()
    {
        var program = Publish();
        var starts = Enumerable.Range(0, Starts).Select(_ => Time(program)).ToList();
        yield return Row("Player's build, to the first frame shown", [.. starts.Select(start => start.FirstFrame)], FirstFrameBudget);
        yield return Row("Player's build, to the title", [.. starts.Select(start => start.Title)], TitleBudget);
    }

    /// <summary>The median of the starts, and all of them in the note.</summary>
    private static Measurement Row(string name, double[] seconds, double budget)
    {
        var sorted = seconds.Order().ToList();
        return new Measurement(name, sorted[sorted.Count / 2], budget, "s", $"{sorted[0]:0.00} to {sorted[^1]:0.00} s in {sorted.Count} starts");
    }

    internal static string Publish()
    {
        var root = PackageVerb.Root();
        var rid = RuntimeInformation.RuntimeIdentifier;
        using var publish = Process.Start("dotnet", ["publish", Path.Combine(root, "src", "Velmora.Desktop"), "-r", rid, "-nologo", "-v", "quiet"])!;
        publish.WaitForExit();
        var program = Path.Combine(root, "artifacts", "publish", "Velmora.Desktop", $"release_{rid}", "Velmora");
        return publish.ExitCode == 0 && File.Exists(program)
            ? program
            : throw new InvalidOperationException($"The player's build for {rid} cannot be published.");
    }

    private static (double FirstFrame, double Title) Time(string program)
    {
        var data = Directory.CreateTempSubdirectory("velmora-start-").FullName;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", data]) { RedirectStandardOutput = true, WorkingDirectory = data })!;
        try
        {
            var (firstFrame, title) = (double.NaN, double.NaN);
            while (double.IsNaN(title) && LongestStart - clock.Elapsed is { Ticks: > 0 } left
                && game.StandardOutput.ReadLineAsync() is var reading && reading.Wait(left) && reading.Result is { } line)
            {
                if (double.IsNaN(firstFrame) && line == DesktopHost.FirstFrameLine)
                {
                    firstFrame = clock.Elapsed.TotalSeconds;
                }
                else if (line.Contains($"sceneLoaded {SceneNames.Title} ", StringComparison.Ordinal))
                {
                    title = clock.Elapsed.TotalSeconds;
                }
            }

            return double.IsNaN(firstFrame) || double.IsNaN(title)
                ? throw new InvalidOperationException("The player's build did not get to its title.")
                : (firstFrame, title);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }
}
