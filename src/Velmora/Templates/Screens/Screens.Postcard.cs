/*
 * Lays out a tilted postcard on the card that StateCard makes, with a picture and the motto on the
 * left and three facts on the right. StateCard sets only the view's background and wait, so
 * Postcard fills the other fields before the controller gets the view.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    public static void Postcard(Node scene)
    {
        var view = StateCard<Views.Postcard>(scene, "postcard", waitDuration: 2.2f, out var card);
        card.Rotation = -2;
        card.Fill(Palette.FadedInk).At(40, 0).Sized(4, 1000);
        var print = card.AddChild("print").At(-450, 160).Sized(840, 700);
        // Together with the card's own -2, the print leans by 1.
        print.Rotation = 3;
        print.Panel("card");
        print.Frame("view", ImageFit.Cover).Stretch(new Insets(22)).Sprite = Sprite.At("StateCards/view_teal");
        view.state = print.Frame("state").Stretch(new Insets(-10, 0));
        card.Picture("StateCards/paw").At(-70, -490);
        view.moto = card.Text(null, TextRole.Script, 68).Tinted(Palette.Red).At(-450, -370).Sized(800, 280);
        view.stamp = card.Frame("stamp").Dock(Anchor.TopRight, -70, -60);
        card.Picture("Skin/postmark").At(380, 300).Node.Rotation = 10;
        view.stateCapital = Fact("POSTCARD_CAPITAL", 0);
        view.largestCity = Fact("POSTCARD_LARGEST_CITY", 1);
        view.adminDate = Fact("POSTCARD_ADMITTED", 2);
        scene.Controller(new Controllers.Postcard { postcardView = view });

        Label Fact(string caption, int line)
        {
            var y = 30 - line * 190;
            card.Text(caption, TextRole.Body, 40, Anchor.Left).Tinted(Palette.FadedInk).At(490, y).Sized(760, 56);
            card.Fill(Palette.FadedInk).At(490, y - 125).Sized(760, 3);
            return card.Text(null, TextRole.Script, 66, Anchor.Left).Tinted(Palette.Navy).At(490, y - 76).Sized(760, 100);
        }
    }
}
