using Brindlecove.Velmora.Templates;
using SkiaSharp;
using Velmora.Headless.Shots;

namespace Velmora.Workshop.Bench;

/// <summary>Whole frames, stepped and drawn in memory, against the <see cref="Floor"/>.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const double PlainBudget = 1.3;
    private const double BusyBudget = 2;

    public IEnumerable<Measurement> Run()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Floor.Width, Floor.Height));
        using var floor = new Floor();
        using (var game = TestGame.Bare())
        {
            BuildReferenceScene(game.Engine.Persistent);
            yield return Measure(game, "Backdrop, 150 sprites and 12 labels", PlainBudget);
            yield return Allocation(game, "  allocated by a frame at rest");
            game.Service<Controllers.DialogNotification>().Load("OUT_OF_HINTS_TITLE", "OUT_OF_HINTS").Open();
            game.Run(2);
            yield return Measure(game, "The same under a blurred dialog", BusyBudget);
            yield return Allocation(game, "  allocated by a frame at rest");
        }

        foreach (var shot in Shot.All)
        {
            using var game = TestGame.Bare();
            shot.Reach(game);
            var isPlainLevel = shot.Name.StartsWith("level_", StringComparison.Ordinal)
                && LevelShots.Modes.Contains(shot.Name["level_".Length..]);
            yield return Measure(game, shot.Name, isPlainLevel ? PlainBudget : BusyBudget);
        }

        // Next to no time passes in these frames, so a cascade or a transition stays what the shot has left it.
        void Frame(TestGame game)
        {
            game.Engine.Step(1e-5);
            game.Engine.Renderer.Draw(surface.Canvas, Floor.Width, Floor.Height);
        }

        Measurement Measure(TestGame game, string name, double budget) =>
            BenchVerb.Ratio(name, BenchVerb.Compare(() => Frame(game), () => floor.Draw(surface.Canvas), rounds: 24), budget);

        Measurement Allocation(TestGame game, string name) => new(name, Enumerable.Range(0, 20).Max(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame(game);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }), 0, "B");
    }

    private static void BuildReferenceScene(Node parent)
    {
        parent.AddChild("backdrop").Add(new WorldSprite { Sprite = Sprite.At(Floor.Backdrop) });
        foreach (var (path, place) in Floor.Sprites)
        {
            parent.AddChild("sprite").At(place.X / Sprite.PixelsPerUnit, -place.Y / Sprite.PixelsPerUnit)
                .Add(new WorldSprite { Sprite = Sprite.At(path) });
        }

        var screen = parent.Screen("labels", Layers.Screen);
        for (var i = 0; i < 12; i++)
        {
            screen.Text("TOTAL_SCORE", TextRole.Caption).At((i % 6 - 2.5f) * 400, 60 + i / 6 * 80, Anchor.Bottom).Sized(380, 70);
        }
    }
}
