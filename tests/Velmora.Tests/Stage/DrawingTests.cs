using SkiaSharp;

namespace Velmora.Tests.Stage;

public sealed class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Order_opacity_and_clips_decide_each_pixel_with_y_up_and_bars_around_another_shape()
    {
        var canvas = Canvas();
        canvas.AddChild(new Node("front") { SortingOrder = 1 }).Dock(Anchor.TopLeft).Sized(640, 400).Add(new Shape { Color = Red });
        canvas.AddChild("ground").Stretch().Add(new Shape { Color = Blue });
        var window = canvas.AddChild("window").Sized(400, 400);
        window.Add(new Clip());
        window.Add(new CanvasGroup { Alpha = 0.5f });
        window.AddChild("wide").Sized(2000, 2000).Add(new Shape { Color = Red });

        using var picture = Draw(200, 100);
        Assert.Equal(
            ["#ff000000", "#ffff0000", "#ff0000ff", "#ff80007f", "#ff0000ff"], new[] { (10, 50), (30, 10), (30, 90), (100, 50), (120, 50) }
            .Select(at => picture.GetPixel(at.Item1, at.Item2).ToString()));
    }

    [Fact]
    public void A_sprite_that_is_kept_as_pixels_looks_the_same_and_follows_every_change_at_once()
    {
        var ring = Canvas().AddChild("ring").At(133, -71).Sized(900, 900).Add(new Image { Sprite = Sprite.At("Effects/ring") });
        Action[] changes = [() => { }, () => ring.Node.At(-300, 90), () => ring.Alpha = 0.5f, () => ring.Color = Red];
        SKColor[] before = [];
        Assert.All(changes, change =>
        {
            change();
            var frames = Enumerable.Range(0, 4).Select(_ => Draw(320, 200).Pixels).ToList();
            Assert.NotEqual(before, frames[0]);
            Assert.InRange(frames[0].Zip(before = frames[^1], (first, kept) => Math.Abs(first.Red - kept.Red)).Average(), 0, Tolerance());
        });

        // A tinted sprite is sampled coarsely until it is kept.
        double Tolerance() => ring.Color == Red ? 1 : 0.1;
    }

    [Fact]
    public void The_pictures_that_one_is_made_of_are_freed_once_it_is_made_unless_they_are_shown_themselves()
    {
        var canvas = Canvas();
        var (glow, ring) = (Sprite.At("Effects/glow"), Sprite.At("Effects/ring"));
        canvas.AddChild("masked").Sized(900, 900).Add(new Image { Sprite = glow.Masked(ring) });
        Draw(160, 100).Dispose();
        Assert.Equal((1, 4 * 256 * 256), (Engine.Resources.PictureCount, Engine.Resources.PictureBytes));

        canvas.AddChild("glow").At(600, 0).Sized(300, 300).Add(new Image { Sprite = glow });
        canvas.AddChild("another").At(-600, 0).Sized(300, 300).Add(new Image { Sprite = glow.Masked(ring) });
        Draw(160, 100).Dispose();
        Assert.Equal((3, 4 * (2 * 256 * 256 + 128 * 128)), (Engine.Resources.PictureCount, Engine.Resources.PictureBytes));
    }

    [Fact]
    public void A_blur_mixes_what_lies_behind_it_and_leaves_what_is_in_front_sharp()
    {
        var canvas = Canvas();
        canvas.AddChild("left").Dock(Anchor.Left).Sized(1280, 1600).Add(new Shape { Color = Red });
        canvas.AddChild("right").Dock(Anchor.Right).Sized(1280, 1600).Add(new Shape { Color = Blue });
        canvas.AddChild("blur").Stretch().Add(new Blur { Strength = 5 });
        canvas.AddChild("front").Dock(Anchor.TopLeft).Sized(1280, 400).Add(new Shape());

        using var picture = Draw(160, 100);
        Assert.InRange(picture.GetPixel(79, 60).Blue, 60, 190);
        Assert.Equal((SKColors.Red, SKColors.White), (picture.GetPixel(10, 60), picture.GetPixel(79, 10)));
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var game = TestGame.Bare();
        game.Service<Controllers.DialogMenu>().Load().Open();
        game.Run(2).MoveTo(new Vector2(800, 500)).Run(1);
        using var surface = SKSurface.Create(new SKImageInfo(320, 200));

        Assert.Equal(0, Enumerable.Range(0, 6).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.Step(Driver.FrameTime);
            game.Engine.Renderer.Draw(surface.Canvas, 320, 200);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Min());
    }

    [Theory]
    [InlineData("<b>a</b><color=#ff0000>b</color><link=\"x\">c</link><mspace=20>1</mspace><br>", "abc1\n")]
    [InlineData("a < b > c <", "a < b > c <")]
    [InlineData("</b><color=mauve><size=0%><noparse>", "</b><color=mauve><size=0%><noparse>")]
    [InlineData("<><color=><alpha=#zz><=></>", "<><color=><alpha=#zz><=></>")]
    public void Markup_is_read_and_what_is_malformed_is_shown(string text, string shown)
    {
        Assert.Equal(shown, Markup.Strip(text));
        Assert.Equal(text, Markup.Strip(Markup.Escape(text)));
    }

    [Fact]
    public void A_label_wraps_then_shrinks_and_says_so_when_neither_is_enough()
    {
        var label = Canvas().AddChild("label").Sized(300, 130)
            .Add(new Label(Engine.Resources.Require<Font>("Fonts/text")) { FontSize = 50, MinFontSize = 25 });
        (string Text, bool Overflows)[] cases = [("Two small lines", false), ("Sehenswürdigkeiten", false), (new string('w', 30), true)];
        Assert.All(cases, each =>
        {
            label.Text = each.Text;
            Assert.Equal((true, each.Overflows), (label.PreferredSize.X > 300, label.IsOverflowing));
            Assert.InRange(label.TextBounds.Width, 1, 300.5f);
        });
    }

    [Theory]
    [InlineData("opaque", false)]
    [InlineData("faded", true)]
    [InlineData("half filled", true)]
    [InlineData("fitted inside", true)]
    [InlineData("turned", true)]
    public void What_lies_behind_a_picture_that_fills_the_screen_shows_unless_the_picture_hides_all_of_it(string how, bool shows)
    {
        var canvas = Canvas();
        canvas.AddChild("behind").Stretch().Add(new Shape { Color = Red });
        var cover = canvas.AddChild("cover").Stretch().Add(new Image { Sprite = Sprite.At("Title/background"), Fit = ImageFit.Cover });
        _ = how switch
        {
            "faded" => cover.Alpha = 0.5f,
            "half filled" => (cover.FillMethod = FillMethod.Horizontal, cover.FillAmount = 0.5f).Item2,
            "fitted inside" => (cover.Fit = ImageFit.Contain, cover.Node.Width = 1000).Item2,
            "turned" => cover.Node.Rotation = 10,
            _ => 0,
        };

        using var picture = Draw(160, 100);
        Assert.Equal(shows, Enumerable.Range(0, 160 * 100).Any(i => picture.GetPixel(i % 160, i / 160) is { Red: > 200, Green: < 60, Blue: < 60 }));
    }

    private SKBitmap Draw(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Engine.Renderer.Draw(canvas, width, height);
        return bitmap;
    }
}
