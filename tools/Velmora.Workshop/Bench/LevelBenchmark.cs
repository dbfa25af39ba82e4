using SkiaSharp;
using Velmora.Testing.Bots;
using Velmora.Testing.Shots;

namespace Velmora.Workshop.Bench;

/// <summary>How long a level takes to load, and whether playing many leaves anything behind.</summary>
public sealed class LevelBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Floor.Width, Floor.Height));
        using var game = TestGame.Bare();
        var locations = game.Locations;
        var played = 0;
        game.Settings.CurrentHelpAndTooltipsMode = HelpAndTooltipsMode.None;
        yield return BenchVerb.Ratio("Loading a level, against decoding its backdrop", BenchVerb.Compare(Load, Decode, 10), 10);

        var early = Memory();
        while (played < 200)
        {
            Load();
        }

        yield return BenchVerb.Ratio("Memory after 200 levels, against that after 10", (Memory(), early), 1.1, "MB");

        // All the frames from the map's choice to the first tap are counted, though the player sees the greetings meanwhile.
        void Load()
        {
            var (location, mode) = (locations[played % locations.Count], LevelShots.Modes[played++ % LevelShots.Modes.Count]);
            LevelBot.UntilPlaying(game.Enter(location, LevelShots.Level(mode)));
            game.Engine.Renderer.Draw(surface.Canvas, Floor.Width, Floor.Height);
            game.Log.Clear();
        }
    }

    private static void Decode() => Floor.Decode(Floor.Backdrop + ".jpg").Dispose();

    private static double Memory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / 1e6;
    }
}
