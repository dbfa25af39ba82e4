/*
 * Opens the language, audio, video and difficulty dialogs over itself and stores one switch for
 * help and tooltips. Setup fills the view and wires the buttons; each further dialog is loaded
 * only when its button is clicked. Difficulty takes two pages: when the first closes with
 * Continue, OnFirstDifficultyPageClosed opens the second.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The hub of the settings, with one switch of its own.</summary>
public sealed class DialogSettings(Func<Views.DialogSettings> prefab) : DialogBase<DialogSettings, Views.DialogSettings>(prefab)
{
    /// <summary>
    /// Setup reads both flags, so they have to be set before it runs.
    /// </summary>
    internal bool hideDifficultySettings = false;
    internal bool hideVideoSettings = false;

    [Inject] private readonly DialogSettingsAudio dialogSettingsAudio = null!;
    [Inject] private readonly DialogSettingsLanguages dialogSettingsLanguages = null!;
    [Inject] private readonly DialogSettingsVideo dialogSettingsVideo = null!;
    [Inject] private readonly DialogSettingsDifficultySet1 dialogSettingsDifficultySet1 = null!;
    [Inject] private readonly DialogSettingsDifficultySet2 dialogSettingsDifficultySet2 = null!;

    private string? buildInfo;

    protected override void Setup()
    {
        // The manifest is read at the first Setup and its text kept for later ones.
        dialogView.Info.Text = buildInfo ??= new BuildManifest().GetInfo();
        // On means None: a mode with just one of the two flags shows as off, and Apply then widens
        // it to both.
        dialogView.SkipHelpAndTooltips.IsOn = playerSettings.CurrentHelpAndTooltipsMode == HelpAndTooltipsMode.None;
        CloseOn(dialogView.ApplyButton, Apply);
        CloseOn(dialogView.CancelButton);
        dialogView.LanguagesButton.onClick.Set(() => OpenOver(dialogSettingsLanguages.Load()));
        dialogView.AudioButton.onClick.Set(() => OpenOver(dialogSettingsAudio.Load()));
        dialogView.VideoButton.onClick.Set(() => OpenOver(dialogSettingsVideo.Load()));
        dialogView.DifficultyButton.onClick.Set(() => OpenOver(dialogSettingsDifficultySet1.Load(), OnFirstDifficultyPageClosed));
        dialogView.ShowVideoSettings(!hideVideoSettings);
        dialogView.ShowDifficultySettings(!hideDifficultySettings);
    }

    private void OnFirstDifficultyPageClosed(DialogSettingsDifficultySet1 page)
    {
        // A first page that was cancelled ends the sequence here.
        if (page.IsContinueSelected)
        {
            // The first page has left this dialog hidden.
            dialogSettingsDifficultySet2.Load().CanHidePreviousDialog = false;
            OpenOver(dialogSettingsDifficultySet2);
        }
    }

    private void Apply()
    {
        playerSettings.CurrentHelpAndTooltipsMode = dialogView.SkipHelpAndTooltips.IsOn
            ? HelpAndTooltipsMode.None
            : HelpAndTooltipsMode.ShowHelp | HelpAndTooltipsMode.ShowTooltips;
        playerProfiles.SaveSettings();
    }
}
