/*
 * Builds the credits dialog, whose content is all fixed here, so the view itself is left unused.
 * Two cards list works with their licences through CreditsCard, and a row below links to licence
 * texts through Link. Cards and links share the width 986, which keeps each link under a card.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogCredits Credits() => Skin.Dialog<Views.DialogCredits>("dialog_credits", 2200, (_, body) =>
    {
        body.Title("CREDITS");
        var makers = body.Row(40);
        makers.Picture("Characters/quib").Sized(190, 190);
        makers.Paragraph("CREDITS_MAKERS", 50, Anchor.Left).Node.Width = 1500;

        var cards = body.Row(36);
        CreditsCard(cards, "CREDITS_ART", [
            ("Noto Emoji", "Apache 2.0"),
            ("Circle Flags", "MIT"),
            ("us-atlas", "ISC"),
            ("Nunito", "SIL OFL 1.1"),
            ("Lilita One", "SIL OFL 1.1"),
            ("Pacifico", "SIL OFL 1.1"),
            ("Iconify", "MIT"),
        ]);
        CreditsCard(cards, "CREDITS_SOFTWARE", [
            (".NET, System.CommandLine", "MIT"),
            ("Microsoft.Extensions", "MIT"),
            ("SDL, SDL3-CS", "zlib, MIT"),
            ("Skia, SkiaSharp", "BSD, MIT"),
            ("Svg.Skia", "MIT"),
            ("CsvHelper", "Apache 2.0"),
            ("xUnit.net", "Apache 2.0"),
        ]);

        var links = body.Row(36, name: "links");
        links.Link("font licence", "https://openfontlicense.org");
        links.Link("apache licence", "https://www.apache.org/licenses/LICENSE-2.0");
        body.Button("ok", "BTN_OK", ButtonLook.Green).Closes();
        body.CloseCorner();
    });

    private static void CreditsCard(Node row, string term, (string Work, string Licence)[] works)
    {
        // The height starts at 0 and grows with the lines through FitsHeight, so adding a work
        // needs no new size. The lines are 890 wide: 986 less a padding of 48 on each side.
        var card = row.AddChild(term).Sized(986, 0);
        card.Add(new StackLayout(Axis.Vertical) { Padding = new Insets(48, 28), FitsHeight = true });
        card.Panel("card");
        card.Text(term, TextRole.Heading, 56).Tinted(Palette.Red).At(0, 0).Sized(890, 90);
        foreach (var (work, licence) in works)
        {
            var line = card.AddChild(work).Sized(890, 66);
            // Names and licences are set straight through Text, with null as the term, since they
            // have no text key. Both labels fill one line, aligned to opposite ends.
            line.Text(null, TextRole.Body, 46, Anchor.Left).Text = work;
            line.Text(null, TextRole.Body, 40, Anchor.Right).Tinted(Palette.FadedInk).Text = licence;
        }
    }

    private static void Link(this Node row, string name, string address)
    {
        var link = row.AddChild(name).Sized(986, 60);
        // The link is made from a pressable button and a label on the same node; the label starts
        // without text, and the address is passed with showLink on.
        link.Add(new UIButtonLink(link.Pressable(new UIButton()), link.Text(null, size: 40).Tinted(Palette.Teal), address, showLink: true));
    }
}
