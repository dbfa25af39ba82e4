/*
 * Builds the language dialog as a strip of pages to flick through, with one page for each entry in
 * the list of languages. The view gets LanguagePage as a method, to call whenever it needs a page.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSettingsLanguages SettingsLanguages() =>
        Skin.Dialog<Views.DialogSettingsLanguages>("dialog_settings_languages", 1500, (view, body) =>
        {
            body.Title("SETTINGS_LANGUAGE");
            (view.scrollSnap, view.languagePrefab) = (body.Pages(260), LanguagePage);
            // Each entry holds a culture code, the term for its name and its flag; a new language
            // needs all three.
            view.languageInfos =
            [
                new("en-US", "LANGUAGE_ENGLISH", Sprite.At("Flags/us")),
                new("es", "LANGUAGE_SPANISH", Sprite.At("Flags/es")),
                new("de", "LANGUAGE_GERMAN", Sprite.At("Flags/de")),
            ];
            body.ApplyOrCancel(view);
        });

    private static Views.SettingsLanguage LanguagePage()
    {
        // The flags reach 225 in from either side, so the name's inset of 240 keeps clear of them.
        var page = new Node("language");
        return page.Add(new Views.SettingsLanguage(
            page.Text(null, TextRole.Heading, 96).Stretch(new Insets(240, 0)),
            page.Frame("left flag").At(135, 0, Anchor.Left).Sized(180, 180),
            page.Frame("right flag").At(-135, 0, Anchor.Right).Sized(180, 180)));
    }
}
