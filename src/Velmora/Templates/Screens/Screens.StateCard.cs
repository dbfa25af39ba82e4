namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    private static TView StateCard<TView>(Node scene, string name, float waitDuration, out Node card)
        where TView : Views.StateCard, new()
    {
        var screen = scene.Screen(name, Layers.Transition);
        var background = screen.Backdrop("Title/background").Tinted(Color.Hex(0xb8b0a8));

        // Shown by the view's setup, which puts the state's own picture in where it has one: this one is then never decoded.
        background.Node.IsActive = false;
        card = screen.AddChild("card").Sized(1880, 1180).At(0, 30);
        card.Panel("card");
        return screen.Add(new TView { background = background, waitDuration = waitDuration });
    }
}
