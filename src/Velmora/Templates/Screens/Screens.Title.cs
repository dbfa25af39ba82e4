/*
 * Builds the title screen in two parts that can fade separately: the backdrop, and a front node
 * with everything else. Title gives each part its own CanvasGroup and passes both, with the
 * timings, to the view that the controller receives.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    public static void Title(Node scene)
    {
        var screen = scene.Screen("title", Layers.Transition);
        var background = screen.Backdrop("Title/background");
        var front = screen.AddChild("front").Stretch();
        var central = front.AddChild("central").At(0, -330);
        central.Picture("Effects/glow", "shadow").Tinted(Palette.DarkWood.WithAlpha(0.6f)).At(90, -290).Node.Scale = new Vector2(9, 0.9f);
        central.Picture("Menu/luggage").At(330, -140);
        central.Picture("Characters/quib").Sized(620, 620).At(-90, 0);
        // The group named for the logo sits on the front node, so its fading reaches the luggage,
        // the figure and the rosette too.
        var view = screen.Add(new Views.Title
        {
            backgroundCanvasGroup = background.Node.Add(new CanvasGroup()),
            logoCanvasGroup = front.Add(new CanvasGroup()),
            central = central,
            logo = front.Picture("Title/logo").At(0, 340).Node,
            collectorsEdition = front.Rosette("COLLECTORS_EDITION", 340).At(760, 40),
            fadeDuration = 0.2f,
            waitDuration = 0.03f,
            logoFadeOut = 0.3f,
            logoWait = 0.08f,
        });
        scene.Controller(new Controllers.Title { titleView = view });
    }
}
