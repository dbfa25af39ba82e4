using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

/// <summary>The templates of the screens around the levels.</summary>
public static partial class Screens
{
    public static void Splash(Node scene)
    {
        // The logo is shown in a 16:9 picture, and the bars that fit it to another screen are the splash's own colour.
        scene.AddChild("camera").Add(new Camera { IsMain = true }).Node.Add(new AspectRatioUtility());
        scene.Screen("backdrop", Layers.Splash).Fill(Palette.Navy);
        var screen = scene.Screen("splash", Layers.Splash);
        screen.Add(new CanvasCameraHelper());
        var logo = screen.Picture("Title/maker");
        scene.Controller(new Splash
        {
            splash = logo.Node,
            video = screen.AddChild("video").Stretch(),
            devGroup = logo.Node.Add(new CanvasGroup()),
            audioSource = scene.Add(new AudioSource(Engine.Current.Resources.Require<AudioClip>("Sounds/intro"), SfxPlayer.Parameter)),
            maxDelay = 0.03f,
            devGroupDelay = 0.35f,
            fadeIn = 0.2f,
            videoDelay = 0.02f,
        });
    }
}
