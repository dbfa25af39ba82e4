namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    public static void Greetings(Node scene)
    {
        var view = StateCard<Views.Greetings>(scene, "greetings", waitDuration: 0.9f, out var card);
        card.Rotation = 2;
        view.colours = ["red", "teal", "green"];
        foreach (var (colour, tint) in view.colours.Zip([Palette.Red, Palette.Teal, Palette.Green]))
        {
            view.images.Add(card.Picture($"StateCards/view_{colour}").Stretch(new Insets(68)));
            view.images.Add(card.Picture("Skin/airmail", $"border {colour}").Stretch(new Insets(22)).Tinted(tint));
        }

        // The view shows those of one colour as it starts, and the others are never decoded.
        view.images.ForEach(image => image.Node.IsActive = false);

        var greeting = card.Text("GREETINGS_FROM", TextRole.Script, 140).Tinted(Palette.Cream).Dock(Anchor.Top, 0, -60).Sized(1500, 220);
        (greeting.Material, greeting.Node.Rotation) = (Skin.Outlined, 3);
        view.state = card.Frame("state").Stretch(new Insets(90, 260, 90, 70));
        scene.Controller(new Controllers.Greetings { greetingsView = view });
    }
}
