/*
 * Lets the player set the music and effect volumes and mute either. Setup loads the stored values
 * and passes each change straight to the players, without touching the settings. Apply writes the
 * view's values to the settings, and UpdateAudio, run before the close, brings the players in line
 * with what is stored.
 */
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The volumes and mutes. Every change is heard at once, and is kept only by Apply.</summary>
public sealed class DialogSettingsAudio(Func<Views.DialogSettingsAudio> prefab)
    : DialogBase<DialogSettingsAudio, Views.DialogSettingsAudio>(prefab)
{
    [Inject] private readonly MusicPlayer musicPlayer = null!;

    protected override void Setup()
    {
        CloseOn(dialogView.ApplyButton, Apply);
        CloseOn(dialogView.CancelButton);
        SetupVolume(dialogView.MusicSlider, dialogView.MusicSliderValue, musicPlayer, playerSettings.MusicVolume);
        SetupVolume(dialogView.SfxSlider, dialogView.SfxSliderValue, sfxPlayer, playerSettings.SfxVolume);
        (dialogView.MusicToggle.IsOn, dialogView.SfxToggle.IsOn) = (playerSettings.IsMusicMuted, playerSettings.IsSfxMuted);
        dialogView.MusicToggle.onValueChanged.Add(musicPlayer.Mute);
        dialogView.SfxToggle.onValueChanged.Add(sfxPlayer.Mute);

        // However the dialog closes, Escape included, what is heard afterwards is what is stored.
        dialogView.BeforeCloseEvent += _ => playerProfiles.UpdateAudio();
    }

    /// <summary>
    /// 0.5 becomes 50 percent, written as the current language does it.
    /// </summary>
    private static string Percent(float volume) => volume.ToString("P0", Translator.Culture(Engine.Current.Translator.LanguageCode));

    private void SetupVolume(Slider slider, Label label, AudioPlayer player, float stored)
    {
        // Set before the new handler is attached, so that filling the slider does not run it.
        slider.Value = stored;
        label.Text = Percent(slider.Value);
        slider.ValueChanged.Set(volume =>
        {
            label.Text = Percent(volume);
            // The settings keep the slider's own value; only the player gets decibels.
            player.SetVolume(playerSettings.ConvertToDb(volume));
        });
    }

    /// <summary>
    /// Has to run before the close event, which would otherwise bring back the old sound.
    /// </summary>
    private void Apply()
    {
        (playerSettings.MusicVolume, playerSettings.SfxVolume) = (dialogView.MusicSlider.Value, dialogView.SfxSlider.Value);
        (playerSettings.IsMusicMuted, playerSettings.IsSfxMuted) = (dialogView.MusicToggle.IsOn, dialogView.SfxToggle.IsOn);
        playerProfiles.SaveSettings();
    }
}
