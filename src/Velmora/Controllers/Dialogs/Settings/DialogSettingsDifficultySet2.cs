/*
 * Shows miss-click penalty, sequence difficulty and word mode, and stores them along with the
 * first page's choices. Those arrive in playerSettings.Temp, which the first page fills before
 * this one opens. Apply copies them into the settings, adds its own, updates the mode selection
 * and saves. Closing discards the copy, so Cancel drops the choices of both pages.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The second difficulty page. Its Apply stores the choices of both pages.</summary>
public sealed class DialogSettingsDifficultySet2(Func<Views.DialogSettingsDifficultySet2> prefab)
    : DialogBase<DialogSettingsDifficultySet2, Views.DialogSettingsDifficultySet2>(prefab)
{
    protected override void Setup()
    {
        dialogView.TitleGroup.SetText(Terms.Translate("SETTINGS_DIFFICULTY") + " 2/2");
        dialogView.MissClickPenaltyModes.Show(playerSettings.CurrentMissClickPenaltyMode, OnToggleValueChanged);
        dialogView.SequenceDifficulties.Show(playerSettings.CurrentSequenceDifficulty, OnToggleValueChanged);
        dialogView.WordModes.Show(playerSettings.CurrentDefaultWordMode, OnToggleValueChanged);
        CloseOn(dialogView.ApplyButton, Apply);
        CloseOn(dialogView.CancelButton);
        // Runs after Apply as well as after Cancel, so Apply must have read the copy by then.
        dialogView.BeforeCloseEvent += _ => playerSettings.DestroyTemp();
    }

    private void OnToggleValueChanged(bool isOn) => sfxPlayer.Play("click");

    private void Apply()
    {
        // Without a copy the settings stand in for it, and the next three lines assign their own
        // values back.
        var temp = playerSettings.Temp ?? playerSettings;
        playerSettings.CurrentTimeMode = temp.CurrentTimeMode;
        playerSettings.CurrentHintMode = temp.CurrentHintMode;
        playerSettings.CurrentSuperHintMode = temp.CurrentSuperHintMode;
        playerSettings.CurrentMissClickPenaltyMode = dialogView.MissClickPenaltyModes.Read(temp.CurrentMissClickPenaltyMode);
        playerSettings.CurrentSequenceDifficulty = dialogView.SequenceDifficulties.Read(temp.CurrentSequenceDifficulty);
        playerSettings.CurrentDefaultWordMode = dialogView.WordModes.Read(temp.CurrentDefaultWordMode);
        playerSettings.Version = PlayerSettings.CurrentVersion;
        playerProfiles.UpdateModeSelect(forceChanges: true);
        playerProfiles.SaveProgress();
        playerProfiles.SaveSettings();
    }
}
