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
}

/// <summary>The child of <see cref="ProcessBenchmark"/>: opens the real window, draws, and prints its peak memory in bytes.</summary>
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
            using var window = new Window(Name, Floor.Width, Floor.Height, isFullScreen: false);
            Action<Window> run = options.GetValue(probe) switch
            {
                Probe.BareWindow => BareWindow,
                Probe.FirstFrame => FirstFrame,
                Probe.BareLoop => BareLoop,
                _ => Level,
            };
            run(window);
        });
        return command;
    }

    private static void BareWindow(Window window)
    {
        window.Present((canvas, _, _, _) => canvas.Clear(SKColors.Black));
        Report();
    }

    private static void FirstFrame(Window window)
    {
        using var game = new TestGame();
        window.Present(game.Step().Engine.Renderer.Draw);
        Report();
    }

    private static void BareLoop(Window window)
    {
        using var floor = new Floor();
        for (var i = 0; i < Frames; i++)
        {
            window.Present((canvas, _, _, _) => floor.Draw(canvas));
        }

        Report();
    }

    private static void Level(Window window)
    {
        using var game = TestGame.Bare();
        LevelBot.UntilPlaying(game.Enter("maine", LevelShots.Level("word")));
        for (var i = 0; i < Frames; i++)
        {
            window.Present(game.Step().Engine.Renderer.Draw);
        }

        Report();
    }

    private static void Report() => Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
}
