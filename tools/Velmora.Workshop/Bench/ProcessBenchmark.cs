namespace Velmora.Workshop.Bench;

/// <summary>What a whole process costs in the real window, against one that has the same libraries and no game. It needs a display.</summary>
public sealed class ProcessBenchmark : IBenchmark
{
    private const double Budget = 1.5;

    public IEnumerable<Measurement> Run()
    {
        var starts = Enumerable.Range(0, 7).Select(_ => (Game: Measure(Probe.FirstFrame), Bare: Measure(Probe.BareWindow))).ToList();
        yield return BenchVerb.Ratio("From the start to the first frame", (starts.Min(run => run.Game.Time), starts.Min(run => run.Bare.Time)), Budget);
        yield return BenchVerb.Ratio("Peak memory in a level", (Measure(Probe.Level).Megabytes, Measure(Probe.BareLoop).Megabytes), Budget, "MB");
    }

    private static (double Time, double Megabytes) Measure(Probe probe)
    {
        var start = System.Diagnostics.Stopwatch.StartNew();
        using var child = ChildProcess.Start(ProbeVerb.Name, $"{probe}");
        var bytes = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The probe has failed. It needs a display.");
        var time = start.Elapsed.TotalMilliseconds;
        child.WaitForExit();
        return (time, long.Parse(bytes) / 1e6);
    }
}
