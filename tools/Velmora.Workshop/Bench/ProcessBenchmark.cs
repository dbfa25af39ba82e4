using System.Globalization;

namespace Velmora.Workshop.Bench;

/// <summary>What a whole process costs, against one that has the same window and libraries and no game. It needs a display.</summary>
public sealed class ProcessBenchmark : IBenchmark
{
    private const double Budget = 1.5;

    public IEnumerable<Measurement> Run()
    {
        var starts = Enumerable.Range(0, 9).Select(_ => (Game: Measure(Probe.FirstFrame).Time, Bare: Measure(Probe.BareWindow).Time))
            .ToList();
        yield return BenchVerb.Ratio(
            "From the start to the first frame", (starts.Min(run => run.Game), starts.Min(run => run.Bare)), Budget);

        var (level, bare) = (Measure(Probe.Level).Megabytes[0], Measure(Probe.BareLoop).Megabytes[0]);
        yield return BenchVerb.Ratio("Peak memory in a level", (level, bare), Budget, "MB");

        var many = Measure(Probe.ManyLevels).Megabytes;
        yield return BenchVerb.Ratio("Memory after 200 levels, against that after 10", (many[1], many[0]), 1.1, "MB");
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
