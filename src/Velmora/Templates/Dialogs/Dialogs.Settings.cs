/*
 * Builds the settings dialog and its pages for audio, video and languages. Each fills a view with
 * controls and ends its choices with the same cancel and apply pair from ApplyOrCancel. No values
 * are set here: the controls are handed over for the view to fill and read. VolumeCard serves both
 * music and effects, while LanguagePage is passed on as a factory.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSettings Settings() => Skin.Dialog<Views.DialogSettings>("dialog_settings", 1460, (view, body) =>
    {
        body.Title("SETTINGS");
        // The height of 0 is a placeholder that FitsHeight replaces once the buttons are in; four
        // of them at two a line make two lines, 2 * 610 + 36 = 1256 wide.
        var grid = body.AddChild("topics").Sized(body.Width, 0);
        var cell = new Vector2(610, Skin.ButtonHeight);
        grid.Add(new GridLayout { CellSize = cell, LineLength = 2, Spacing = new Vector2(36), FitsHeight = true });
        view.audioButtonContainer = grid.Button("audio", "SETTINGS_AUDIO", icon: "volume_3");
        view.videoButtonContainer = grid.Button("video", "SETTINGS_VIDEO", icon: "monitor");
        view.languagesButtonContainer = grid.Button("languages", "SETTINGS_LANGUAGE", icon: "globe");
        view.difficultyButtonContainer = grid.Button("difficulty", "SETTINGS_DIFFICULTY", icon: "gauge");
        view.SkipHelpAndTooltips = body.Toggle("skip help", "SETTINGS_SKIP_HELP", 900);
        body.ApplyOrCancel(view);
        view.Info = body.Paragraph(size: 34).Tinted(Palette.FadedInk);
    });

    public static Views.DialogSettingsAudio SettingsAudio() =>
        Skin.Dialog<Views.DialogSettingsAudio>("dialog_settings_audio", 1500, (view, body) =>
        {
            body.Title("SETTINGS_AUDIO");
            (view.MusicToggle, view.MusicSlider, view.MusicSliderValue) = VolumeCard(body, "music", "SETTINGS_MUSIC");
            (view.SfxToggle, view.SfxSlider, view.SfxSliderValue) = VolumeCard(body, "effects", "SETTINGS_EFFECTS");
            body.ApplyOrCancel(view);
        });

    public static Views.DialogSettingsVideo SettingsVideo() =>
        Skin.Dialog<Views.DialogSettingsVideo>("dialog_settings_video", 1400, (view, body) =>
        {
            body.Title("SETTINGS_VIDEO");
            body.Paragraph("SETTINGS_QUALITY");
            view.qualityScrollSnap = body.Pages(150);
            // A factory and not a label, so that the view can make a page for each quality it
            // offers.
            view.qualityTemplate = () => new Node("qualities").Text(null, TextRole.Heading, 80);
            view.EnableFullScreen = body.Toggle("full screen", "SETTINGS_FULL_SCREEN", 500);
            body.ApplyOrCancel(view);
        });

    public static Views.DialogSettingsLanguages SettingsLanguages() =>
        Skin.Dialog<Views.DialogSettingsLanguages>("dialog_settings_languages", 1500, (view, body) =>
        {
            body.Title("SETTINGS_LANGUAGE");
            (view.scrollSnap, view.languagePrefab) = (body.Pages(260), LanguagePage);
            // An entry ties a language code to the term of its name and to its flag; a new
            // language needs all three.
            view.languageInfos =
            [
                new("en-US", "LANGUAGE_ENGLISH", Sprite.At("Flags/us")),
                new("es", "LANGUAGE_SPANISH", Sprite.At("Flags/es")),
                new("de", "LANGUAGE_GERMAN", Sprite.At("Flags/de")),
            ];
            body.ApplyOrCancel(view);
        });

    private static void ApplyOrCancel(this Node body, Views.DialogSettingsBase view) =>
        (view.cancelButtonContainer, view.applyButtonContainer) = body.Choice("BTN_CANCEL", "BTN_APPLY");

    /// <summary>
    /// Builds one card and returns its controls in the order in which SettingsAudio takes them
    /// apart. The name distinguishes the slider and the mute button of the two cards, and the term
    /// serves as both caption and node name.
    /// </summary>
    private static (UIToggleButton Mute, Slider Slider, Label Value) VolumeCard(Node body, string name, string term)
    {
        var card = body.AddChild(term).Sized(body.Width, 230);
        card.Panel("card");
        card.Text(term, TextRole.Heading, 58, Anchor.Left).Stretch(new Insets(270, 20, 300, 130));
        var value = card.Text(null, TextRole.Heading, 58, Anchor.Right).Tinted(Palette.Teal).Stretch(new Insets(1000, 20, 84, 130));
        // Starts at 270 like the caption above it, clear of the mute button, which is centred at
        // 120 and ends at 215. It reaches to 270 + 950 = 1220.
        var slider = card.Slider($"{name} volume", 950).Dock(Anchor.BottomLeft, 270, 28);

        var mute = card.Picture("Skin/round_teal", $"mute {name}").Sized(190, 190).At(120, 0, Anchor.Left).Node;
        var speaker = mute.Icon("volume_3", 92).At(0, 3);
        // This picture is the toggle's selected mark, so selected means muted, the reverse of a
        // switch that turns sound on.
        var muted = mute.Picture("Skin/round_muted").Stretch();
        var toggle = mute.Pressable(new UIToggleButton { selected = muted });
        // Ties the speaker's picture to the slider. The sprites run from volume_0 to volume_3 and
        // their position is the stage, so they must stay in rising order; the icon begins with the
        // last.
        mute.Add(new VolumeToggle(slider, speaker, [.. Enumerable.Range(0, 4).Select(stage => Sprite.At($"Icons/volume_{stage}"))]));
        return (toggle, slider, value);
    }

    /// <summary>
    /// Runs once for each page wanted, so no two pages share a node. The flags are centred 135 from
    /// either edge and end at 225, which leaves 15 before the name at its inset of 240.
    /// </summary>
    private static Views.SettingsLanguage LanguagePage()
    {
        var page = new Node("language");
        return page.Add(new Views.SettingsLanguage(
            page.Text(null, TextRole.Heading, 96).Stretch(new Insets(240, 0)),
            page.Frame("left flag").At(135, 0, Anchor.Left).Sized(180, 180),
            page.Frame("right flag").At(-135, 0, Anchor.Right).Sized(180, 180)));
    }
}
