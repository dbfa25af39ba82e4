/*
 * Checks that a canvas tied to a camera takes its size, picture and pointer hits from the camera's
 * viewport, and from the whole screen without one. The constructor builds the scene anew for each
 * test case: a camera, a canvas and two coloured shapes. The tests change the camera, step the
 * stage so that the layout catches up, and compare sizes, pixels and hits.
 */
using SkiaSharp;

namespace Velmora.Tests.Stage;

/// <summary>A canvas shown through a camera whose viewport leaves bars above and below, on the 1600 × 1000 headless screen.</summary>
public sealed class CanvasCameraTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Camera camera;
    private readonly Node canvas;
    private readonly Shape wide;
    private readonly Shape strip;

    public CanvasCameraTests()
    {
        // The viewport is in fractions of the screen, so it leaves bars of 50 pixels above and
        // below.
        camera = Root.AddChild("camera").Add(new Camera { Viewport = new Rect(0, 0.05f, 1, 0.9f) });
        canvas = Canvas();
        // Larger than the canvas in either test, so that any point within the canvas hits
        // something.
        wide = canvas.AddChild("wide").Sized(4000, 4000).Add(new Shape { Color = Blue, IsPointerTarget = true });
        // Added after the wide shape, so it is drawn over it and hit before it.
        strip = canvas.AddChild("strip").Dock(Anchor.Top).Sized(1000, 100).Add(new Shape { Color = Red, IsPointerTarget = true });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_canvas_is_laid_out_drawn_and_hit_in_the_viewport_and_stays_put_when_the_camera_moves(bool hasCamera)
    {
        canvas.Require<Canvas>().RenderCamera = hasCamera ? camera : null;
        (camera.Node.Position, camera.Size) = (new Vector2(5, 3), 2);
        Stage.Step();

        // The viewport is 1600 × 900 pixels, so the canvas is 1600 units high and wider than the reference, and its top is the
        // top of the viewport.
        var (size, top) = hasCamera ? (new Vector2(1600 * 1600 / 900f, 1600), 950) : (new Vector2(2560, 1600), 1000);
        Assert.Equal(size.X, canvas.Size.X, 0.01f);
        Assert.Equal(size.Y, canvas.Size.Y, 0.01f);
        Assert.Equal(new Vector2(1600, top), canvas.ToScreen(canvas.Rect.Max));

        // Rows 0 to 4 and 95 to 99 of the picture are bars when there is a camera.
        using var picture = Draw(160, 100);
        // Picture rows count down from the top and pointer heights up from the bottom, so row 7
        // matches height 930. The strip's 100 units are 56 pixels high with the camera, reaching
        // down to 894, but 62 without it, ending above 930.
        Assert.Equal(
            hasCamera ? ["#ff000000", "#ffff0000", "#ff0000ff", "#ff000000"] : ["#ffff0000", "#ff0000ff", "#ff0000ff", "#ff0000ff"],
            new[] { 2, 7, 50, 97 }.Select(y => picture.GetPixel(80, y).ToString()));

        Assert.Equal(
            hasCamera ? [null, strip.Node, wide.Node, null] : [strip.Node, wide.Node, wide.Node, wide.Node],
            new[] { 980, 930, 500, 20 }.Select(y => Engine.Pointers.HitTest(new Vector2(800, y))));
    }

    [Fact]
    public void The_canvas_follows_a_new_viewport_and_falls_back_to_the_screen_when_its_camera_goes()
    {
        var view = canvas.Require<Canvas>();
        view.RenderCamera = camera;
        camera.Viewport = new Rect(0.25f, 0, 0.5f, 1);
        Stage.Step();
        // The viewport is 800 × 1000 pixels. Its width sets the scale, 800 / 2560 = 0.3125, and
        // 1000 / 0.3125 gives the height of 3200.
        Assert.Equal(new Vector2(2560, 3200), canvas.Size);
        Assert.InRange(Vector2.Distance(new Vector2(400, 0), canvas.ToScreen(canvas.Rect.Min)), 0, 0.01f);

        camera.Node.Destroy();
        Stage.Step(2);
        Assert.Equal(new Vector2(2560, 1600), canvas.Size);
        // This point lies left of the old viewport, which began at 400, so a hit shows that the
        // whole screen is in use again.
        Assert.Equal(wide.Node, Engine.Pointers.HitTest(new Vector2(100, 500)));
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    private SKBitmap Draw(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var surface = new SKCanvas(bitmap);
        Engine.Renderer.Draw(surface, width, height);
        return bitmap;
    }
}
