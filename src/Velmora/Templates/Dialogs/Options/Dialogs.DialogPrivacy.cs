/*
 * Builds the privacy dialog: three illustrated paragraphs, a language button and a closing button.
 * PlainButton makes the language button by hand and returns the button component itself.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogPrivacy Privacy() => Skin.Dialog<Views.DialogPrivacy>("dialog_privacy", 1900, (view, body) =>
    {
        body.Title("PRIVACY_TITLE");
        // Each topic names its row, picture and text: "data" uses Settings/privacy_data and
        // PRIVACY_DATA, so a new topic needs both.
        foreach (var topic in (string[])["data", "publisher", "links"])
        {
            var row = body.Row(44, name: topic);
            row.Picture($"Settings/privacy_{topic}").Sized(190, 190);
            // What is left beside the picture: 190 for it and 44 for the gap make 234.
            row.Paragraph($"PRIVACY_{topic.ToUpperInvariant()}", 48, Anchor.Left).Node.Width = body.Width - 234;
        }

        var buttons = body.Row(48);
        view.LanguagesButton = buttons.PlainButton("languages", "SETTINGS_LANGUAGE", "globe");
        buttons.Button("ok", "BTN_OK", ButtonLook.Green).Closes();
    });

    private static Button PlainButton(this Node row, string name, string term, string icon)
    {
        var button = row.AddChild(name).Sized(460, Skin.ButtonHeight);
        // The negative inset lets the picture reach past the node to leave room for its shadow,
        // and as pointer target it receives the presses.
        button.Picture("Skin/button_teal").Stretch(new Insets(-Skin.ShadowMargin / 2)).IsPointerTarget = true;
        button.Icon(icon, 72).At(76, 5, Anchor.Left);
        button.Text(term, TextRole.Display, 56).Stretch(new Insets(124, 8, 36, 18));
        return button.Add(new Button());
    }
}
