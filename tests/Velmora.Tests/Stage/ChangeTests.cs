using SkiaSharp;
using Velmora.Headless.Shots;

namespace Velmora.Tests.Stage;

/// <summary>A picture kept from frame to frame, in which the renderer redraws only what has changed.</summary>
public sealed class ChangeTests : StageTest
{
    // Wider than the screen's shape, so that there are bars at the sides.
    private const int Width = 840;
    private const int Height = 500;

    [Fact]
    public void A_kept_picture_matches_a_whole_one_after_hovers_a_dialog_a_new_screen_size_and_a_new_window_size()
    {
        using var game = TestGame.AtMainMenu();
        using var kept = new Kept(game.Engine);
        var options = Driver.PlaceOf(game.Clickable("options")!);
        Action<int>[] steps =
        [
            _ => game.MoveTo(options),
            _ => game.Engine.Input.QueueMouseLeave(),
            _ => game.Click("options"),
            _ => game.Press(Key.Escape),
            _ => game.Host.SetResolution(1280, 1000, false),
            size => kept.Resize(size + 100, Height),
        ];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i](Width);
            var drawn = Enumerable.Range(0, 120).Select(_ => kept.Step(game)).ToList();

            Assert.True(drawn[0] > 0, $"nothing was redrawn after step {i}");
            Assert.All(drawn.TakeLast(20), pixels => Assert.Equal(0, pixels));
            kept.AssertWhole();
        }
    }

    [Fact]
    public void In_a_level_at_rest_only_the_clock_is_redrawn_once_a_second()
    {
        using var game = TestGame.Bare();
        Shot.All.Single(shot => shot.Name == "level_word").Reach(game);
        using var kept = new Kept(game.Engine);
        game.Run(2);
        Enumerable.Range(0, 5).ToList().ForEach(_ => kept.Step(game));

        var drawn = Enumerable.Range(0, 180).Select(frame => (Frame: frame, Pixels: kept.Step(game))).Where(at => at.Pixels > 0).ToList();
        Assert.InRange(drawn.Count, 3, 4);
        Assert.All(drawn, at => Assert.InRange(at.Pixels, 1, Width * Height / 50));
        kept.AssertWhole();
    }

    [Fact]
    public void What_is_drawn_again_is_what_moved_where_it_was_and_where_it_went_and_what_went_away()
    {
        var canvas = Canvas();
        var moving = canvas.AddChild("moving").Dock(Anchor.BottomLeft).Sized(400, 400).Add(new Shape { Color = new(1, 0, 0) });
        canvas.AddChild("still").Dock(Anchor.TopRight).Sized(400, 400).Add(new Shape { Color = new(0, 0, 1) });
        using var kept = new Kept(Engine);
        Enumerable.Range(0, 5).ToList().ForEach(_ => kept.Step(Stage));

        Assert.Equal(SKRectI.Empty, kept.Draw());
        moving.Node.LocalPosition += new Vector2(800, 0);
        var area = kept.Draw();
        Assert.True(area.Width is > 0 and < Width / 2 && area.Height < Height / 2, $"{area}");
        Enumerable.Range(0, 5).ToList().ForEach(_ => kept.Draw());
        moving.Node.IsActive = false;
        Assert.Equal(area.Height, kept.Draw().Height);
        kept.AssertWhole();
    }

    [Theory]
    [InlineData("nothing", 0.05)]
    [InlineData("a wait of 20 ms", 0.02)]
    [InlineData("a wait for the next frame", 0.05)]
    [InlineData("a new tween", 0)]
    [InlineData("input", 0)]
    [InlineData("a new component", 0)]
    public void A_host_may_rest_until_the_first_timed_wait_but_not_while_a_tween_starts_or_input_waits(string what, double rest)
    {
        var owner = Root.AddChild("owner").Add(new Probe([]));
        Stage.Step();
        Action start = what switch
        {
            "a wait of 20 ms" => () => owner.StartRoutine(Waits(Wait.Seconds(0.02f))),
            "a wait for the next frame" => () => owner.StartRoutine(Waits(Wait.NextFrame)),
            "a new tween" => () => owner.Node.ScaleTo(2, 10),
            "input" => () => Engine.Input.QueueKey(Key.Enter, isDown: true),
            "a new component" => () => Root.AddChild("late").Add(new Probe([])),
            _ => () => { }
            ,
        };
        start();

        Assert.Equal(rest, Engine.RestTime, 3);
        Assert.Equal(Engine.LongestRest, rest == 0 ? LongestAfter(60) : Engine.LongestRest);

        double LongestAfter(int frames)
        {
            Stage.Step(frames);
            return Engine.RestTime;
        }
    }

    private static IEnumerator<Wait> Waits(Wait wait)
    {
        while (true)
        {
            yield return wait;
        }
    }

    /// <summary>A picture kept by the renderer, and one drawn whole beside it for comparison.</summary>
    private sealed class Kept(Engine engine) : IDisposable
    {
        private SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height));
        private SKSurface whole = SKSurface.Create(new SKImageInfo(Width, Height));
        private bool isNew = true;

        public void Resize(int width, int height)
        {
            Dispose();
            (kept, whole, isNew) = (SKSurface.Create(new SKImageInfo(width, height)), SKSurface.Create(new SKImageInfo(width, height)), true);
        }

        /// <summary>Redraws what has changed, and gives its bounds.</summary>
        public SKRectI Draw()
        {
            var info = kept.Canvas.DeviceClipBounds;
            var area = engine.Renderer.DrawChanges(kept.Canvas, info.Width, info.Height, null, isNew);
            isNew = false;
            return area;
        }

        /// <summary>Runs a frame, and gives how many pixels it redrew.</summary>
        public int Step(Driver driver)
        {
            driver.Step();
            var area = Draw();
            return area.Width * area.Height;
        }

        /// <summary>
        /// Compares the kept picture with one drawn whole. Without a graphics card a sprite that has been kept as pixels may
        /// stand up to a pixel off, if turned, and be tinted before it is scaled, so its edges may differ. Anything left stale
        /// differs in a patch wider than an edge.
        /// </summary>
        public void AssertWhole()
        {
            // Drawn as a new kept picture, so that nothing in it is sampled coarsely as moving sprites are in a passing frame.
            var info = whole.Canvas.DeviceClipBounds;
            engine.Renderer.DrawChanges(whole.Canvas, info.Width, info.Height, null, isNew: true);

            var (expected, actual) = (Read(whole), Read(kept));
            var width = info.Width;
            bool IsWrong(int i) => i >= 0 && i < expected.Length && Distance(expected[i], actual[i]) > 40;
            var wrong = Enumerable.Range(0, expected.Length)
                .Where(i => IsWrong(i) && IsWrong(i - 3) && IsWrong(i + 3) && IsWrong(i - 3 * width) && IsWrong(i + 3 * width)).ToList();
            // Where the edges of such sprites cross, or a small one stands a pixel off, a few pixels are left; a stale patch is
            // a button, a panel or a dialog, with thousands.
            Assert.True(wrong.Count < expected.Length / 1000, $"{wrong.Count} pixels differ, the first at {wrong.FirstOrDefault() % info.Width}, {wrong.FirstOrDefault() / info.Width}");
        }

        private static int Distance(uint a, uint b) =>
            Enumerable.Range(0, 4).Max(channel => Math.Abs((int)((a >> (channel * 8)) & 255) - (int)((b >> (channel * 8)) & 255)));

        public void Dispose()
        {
            kept.Dispose();
            whole.Dispose();
        }

        private static uint[] Read(SKSurface surface)
        {
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan<uint>().ToArray();
        }
    }
}
