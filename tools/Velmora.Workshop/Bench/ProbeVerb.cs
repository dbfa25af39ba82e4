using System.Diagnostics;
using SkiaSharp;
using Velmora.Desktop;
using Velmora.Testing.Bots;
using Velmora.Testing.Shots;

namespace Velmora.Workshop.Bench;

public enum Probe
{
    BareWindow,
    FirstFrame,
    BareLoop,
    Level,
    ManyLevels,
}

/// <summary>The child of <see cref="ProcessBenchmark"/>. It does one thing, and prints what memory that took, in bytes.</summary>
public sealed class ProbeVerb : IVerb
{
    public const string Name = "probe";

    private const int Frames = 120;

    public Command Describe()
    {
        var probe = new Argument<Probe>("PROBE");
        var command = new Command(Name) { probe };
        command.Hidden = true;
        command.SetAction(options =>
        {
            Action run = options.GetValue(probe) switch
            {
                Probe.BareWindow => BareWindow,
                Probe.FirstFrame => FirstFrame,
                Probe.BareLoop => BareLoop,
                Probe.Level => Level,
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
