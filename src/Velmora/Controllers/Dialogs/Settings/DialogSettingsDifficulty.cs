/*
 * Shows the difficulty presets, and on Apply stores the chosen one with the modes that follow from
 * it; Cancel changes nothing.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Four presets, from which every play mode is derived.</summary>
public sealed class DialogSettingsDifficulty(Func<Views.DialogSettingsDifficulty> prefab)
    : DialogBase<DialogSettingsDifficulty, Views.DialogSettingsDifficulty>(prefab)
{
    protected override void Setup()
    {
        dialogView.Presets.Show(playerSettings.CurrentDifficulty, _ => sfxPlayer.Play("click"));
        CloseOn(dialogView.ApplyButton, Apply);
        CloseOn(dialogView.CancelButton);
    }

    private void Apply()
    {
        playerSettings.CurrentDifficulty = dialogView.Presets.Read(playerSettings.CurrentDifficulty);
        // Runs after the preset is assigned, because the defaults depend on it, and before the
        // mode selection is updated and both progress and settings are saved.
        playerSettings.SetDefaults();
        playerSettings.Version = PlayerSettings.CurrentVersion;
        playerProfiles.UpdateModeSelect(forceChanges: true);
        playerProfiles.SaveProgress();
        playerProfiles.SaveSettings();
    }
}
