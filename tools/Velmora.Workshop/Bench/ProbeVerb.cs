using System.Diagnostics;
using SkiaSharp;
using Velmora.Desktop;
using Velmora.Headless.Bots;
using Velmora.Headless.Shots;

namespace Velmora.Workshop.Bench;

/// <summary>The child of <see cref="ProcessBenchmark"/>. It does one thing, and prints what memory that took, in bytes.</summary>
public sealed class ProbeVerb : IVerb
{
    public const string Name = "probe";

    private const int Frames = 120;

    private static readonly TimeSpan RestSettling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan RestMeasured = TimeSpan.FromSeconds(10);

    public Command Describe()
    {
        var probe = new Argument<Probe>("PROBE");
        var shot = new Argument<string>("SHOT") { DefaultValueFactory = _ => "" };
        var command = new Command(Name) { probe, shot };
        command.Hidden = true;
        command.SetAction(options =>
        {
            Action run = options.GetValue(probe) switch
            {
                Probe.BareWindow => BareWindow,
                Probe.FirstFrame => FirstFrame,
                Probe.BareLoop => BareLoop,
                Probe.Level => Level,
                Probe.Rest => () => Rest(options.GetRequiredValue(shot)),
                Probe.Memory => () => Memory(options.GetRequiredValue(shot)),
                _ => ManyLevels,
            };
            run();
        });
        return command;
    }

    private static Window Open() => new(Name, Floor.Width, Floor.Height, isFullScreen: false);

    private static void Show(Window window, int frames, Painter paint)
    {
        for (var i = 0; i < frames; i++)
        {
            window.Present(paint);
        }

        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
    }

    private static Painter Running(TestGame game) =>
        (canvas, width, height, gpu) => game.Step().Engine.Renderer.Draw(canvas, width, height, gpu);

    private static void BareWindow()
    {
        using var window = Open();
        Show(window, 1, (canvas, _, _, _) => canvas.Clear(SKColors.Black));
    }

    private static void FirstFrame()
    {
        Brindlecove.Velmora.VelmoraGame.WarmUp();
        using var window = Open();
        using var game = new TestGame();
        Show(window, 1, Running(game));
    }

    private static void BareLoop()
    {
        using var window = Open();
        using var floor = new Floor();
        Show(window, Frames, (canvas, _, _, _) => floor.Draw(canvas));
    }

    private static void Level()
    {
        using var window = Open();
        using var game = TestGame.Bare();
        LevelBot.UntilPlaying(game.Enter("maine", LevelShots.Level("word")));
        Show(window, Frames, Running(game));
    }

    /// <summary>
    /// Leaves a shot's state alone in the desktop host's own loop, and prints the cores that the whole process kept busy and the
    /// frames it drew a second, once the screen has settled.
    /// </summary>
    private static void Rest(string shotName)
    {
        using var window = Open();
        using var game = TestGame.Bare();
        Shot.All.Single(shot => shot.Name == shotName).Reach(game);
        using var host = new DesktopHost(window, game.Host.Folders, [], game.Engine.Journal);
        var watch = new Thread(() =>
        {
            Thread.Sleep(RestSettling);
            var (cpu, frames, clock) = (Process.GetCurrentProcess().TotalProcessorTime, host.FramesDrawn, Stopwatch.StartNew());
            Thread.Sleep(RestMeasured);
            var (busy, drawn, seconds) =
                (Process.GetCurrentProcess().TotalProcessorTime - cpu, host.FramesDrawn - frames, clock.Elapsed.TotalSeconds);
            Console.WriteLine(FormattableString.Invariant($"{busy.TotalSeconds / seconds:0.000} {drawn / seconds:0.0}"));
            host.Quit();
        })
        { IsBackground = true };
        watch.Start();
        host.Run(game.Engine);
    }

    /// <summary>
    /// Leaves a shot's state alone in the desktop host's own loop, in a window as large as a large monitor, and prints the
    /// process's resident memory at its peak and now, in bytes, and then what the pictures and heaps of it hold.
    /// </summary>
    private static void Memory(string shotName)
    {
        using var window = new Window(Name, MemoryBenchmark.Width, MemoryBenchmark.Height, isFullScreen: false);
        using var game = TestGame.Bare(new HeadlessHost { Width = MemoryBenchmark.Width, Height = MemoryBenchmark.Height });
        Shot.All.Single(shot => shot.Name == shotName).Reach(game);
        using var host = new DesktopHost(window, game.Host.Folders, [], game.Engine.Journal);
        var watch = new Thread(() =>
        {
            Thread.Sleep(MemoryBenchmark.Settling);
            Console.WriteLine(FormattableString.Invariant($"{MemoryBenchmark.Resident("VmHWM")} {MemoryBenchmark.Resident("VmRSS")}"));
            Console.WriteLine(MemoryBenchmark.Describe(game.Engine));
            host.Quit();
        })
        { IsBackground = true };
        watch.Start();
        host.Run(game.Engine);
    }

    private static void ManyLevels()
    {
        foreach (var _ in LevelBenchmark.Visits().Take(200).Where((_, index) => index + 1 is 10 or 200))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            Console.WriteLine(Environment.WorkingSet);
        }
    }
}
