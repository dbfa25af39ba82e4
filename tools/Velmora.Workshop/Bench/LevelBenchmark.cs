using Brindlecove.Velmora.Player;
using SkiaSharp;
using Velmora.Headless.Bots;
using Velmora.Headless.Shots;

namespace Velmora.Workshop.Bench;

/// <summary>How long a level takes to load.</summary>
public sealed class LevelBenchmark : IBenchmark
{
    /// <summary>
    /// Enters one level after another from the map, draws it and leaves. Each gives the time of all its frames from the map to
    /// the first tap, though a player sees the greetings meanwhile.
    /// </summary>
    public static IEnumerable<double> Visits()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Floor.Width, Floor.Height));
        using var game = TestGame.AtMap();
        game.Settings.CurrentHelpAndTooltipsMode = HelpAndTooltipsMode.None;
        for (var i = 0; ; i++)
        {
            var (location, mode) = (game.Locations[i % game.Locations.Count], LevelShots.Modes[i % LevelShots.Modes.Count]);
            var time = BenchVerb.Milliseconds(() =>
            {
                LevelBot.UntilPlaying(game.Enter(location, LevelShots.Level(mode)));
                game.Engine.Renderer.Draw(surface.Canvas, Floor.Width, Floor.Height);
            });
            game.Click("menu").Click("map").Click("leave");
            game.UntilMap().Log.Clear();
            game.Host.PlayedSounds.Clear();
            yield return time;
        }
    }

    public IEnumerable<Measurement> Run()
    {
        var times = Visits().Take(12).Select(load => (Load: load, Decode: BenchVerb.Milliseconds(Decode))).ToList();
        var figures = (times.Average(time => time.Load), times.Average(time => time.Decode));
        yield return BenchVerb.Ratio("Loading a level, against decoding its backdrop", figures, 10);
    }

    private static void Decode() => Floor.Decode(Floor.Backdrop + ".webp").Dispose();
}
