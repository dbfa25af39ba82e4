/*
 * Builds the sound settings from two like cards, one for music and one for effects. VolumeCard
 * makes a card and returns the three parts that the view needs, in the order in which the tuples
 * take them apart.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSettingsAudio SettingsAudio() =>
        Skin.Dialog<Views.DialogSettingsAudio>("dialog_settings_audio", 1500, (view, body) =>
        {
            body.Title("SETTINGS_AUDIO");
            (view.MusicToggle, view.MusicSlider, view.MusicSliderValue) = VolumeCard(body, "music", "SETTINGS_MUSIC");
            (view.SfxToggle, view.SfxSlider, view.SfxSliderValue) = VolumeCard(body, "effects", "SETTINGS_EFFECTS");
            body.ApplyOrCancel(view);
        });

    /// <summary>
    /// The name goes into node names, while the term is both the card's node name and its caption.
    /// </summary>
    private static (UIToggleButton Mute, Slider Slider, Label Value) VolumeCard(Node body, string name, string term)
    {
        var card = body.AddChild(term).Sized(body.Width, 230);
        card.Panel("card");
        card.Text(term, TextRole.Heading, 58, Anchor.Left).Stretch(new Insets(270, 20, 300, 130));
        // Left without text, since the figure is for the view to write.
        var value = card.Text(null, TextRole.Heading, 58, Anchor.Right).Tinted(Palette.Teal).Stretch(new Insets(1000, 20, 84, 130));
        var slider = card.Slider($"{name} volume", 950).Dock(Anchor.BottomLeft, 270, 28);

        var mute = card.Picture("Skin/round_teal", $"mute {name}").Sized(190, 190).At(120, 0, Anchor.Left).Node;
        var speaker = mute.Icon("volume_3", 92).At(0, 3);
        var muted = mute.Picture("Skin/round_muted").Stretch();
        // The muted picture is the toggle's selected look, so selected stands for silence, not for
        // sound.
        var toggle = mute.Pressable(new UIToggleButton { selected = muted });
        // Needs the slider and the icon made above. The range gives the four stages volume_0 to
        // volume_3, in that order.
        mute.Add(new VolumeToggle(slider, speaker, [.. Enumerable.Range(0, 4).Select(stage => Sprite.At($"Icons/volume_{stage}"))]));
        return (toggle, slider, value);
    }
}
