using System.Globalization;

namespace Velmora.Workshop.Bench;

/// <summary>What a whole process costs, against one that has the same window and libraries and no game. It needs a display.</summary>
public sealed class ProcessBenchmark : IBenchmark
{
    private const double Budget = 1.5;

    // Enough pairs of starts that their middle ratio keeps still from one run of the bench to the next.
    private const int StartPairs = 41;

    public IEnumerable<Measurement> Run()
    {
        yield return BenchVerb.Ratio("From the start to the first frame", MiddlePair(StartPairs), Budget);

        var (level, bare) = (Measure(Probe.Level).Megabytes[0], Measure(Probe.BareLoop).Megabytes[0]);
        yield return BenchVerb.Ratio("Peak memory in a level", (level, bare), Budget, "MB");

        var many = Measure(Probe.ManyLevels).Megabytes;
        yield return BenchVerb.Ratio("Memory after 200 levels, against that after 10", (many[1], many[0]), 1.1, "MB");
    }

    /// <summary>
    /// Starts the game and a bare window side by side, a pair at a time, so that whatever else the machine is doing slows both of
    /// a pair alike. It gives the pair whose ratio is the median.
    /// </summary>
    private static (double Game, double Bare) MiddlePair(int pairs)
    {
        var starts = Enumerable.Range(0, pairs).Select(_ =>
        {
            var game = Task.Run(() => Measure(Probe.FirstFrame).Time);
            var bare = Task.Run(() => Measure(Probe.BareWindow).Time);
            return (Game: game.Result, Bare: bare.Result);
        }).ToList();
        return starts.OrderBy(start => start.Game / start.Bare).ElementAt(pairs / 2);
    }

    /// <returns>The time until the probe's first line, and the figures on all its lines.</returns>
    private static (double Time, List<double> Megabytes) Measure(Probe probe)
    {
        var start = System.Diagnostics.Stopwatch.StartNew();
        using var child = ChildProcess.Start(ProbeVerb.Name, $"{probe}");
        var first = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The probe has failed. It needs a display.");
        var time = start.Elapsed.TotalMilliseconds;
        var rest = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (time, [.. rest.Prepend(first).Select(bytes => long.Parse(bytes, CultureInfo.InvariantCulture) / 1e6)]);
    }
}
