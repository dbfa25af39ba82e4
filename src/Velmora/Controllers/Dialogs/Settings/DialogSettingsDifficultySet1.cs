using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The first difficulty page: time and hints. Its choices wait in a copy of the settings for the second page's Apply.</summary>
public sealed class DialogSettingsDifficultySet1(Func<Views.DialogSettingsDifficultySet1> prefab)
    : DialogBase<DialogSettingsDifficultySet1, Views.DialogSettingsDifficultySet1>(prefab)
{
    /// <summary>A profile that has never opened the view of this name counts as a new player's.</summary>
    public const string ViewName = "dialog_settings_difficulty_1";

    /// <summary>True when the opener is to show the second page. The dialog below has then not been restored.</summary>
    public bool IsContinueSelected { get; private set; }

    protected override void Setup()
    {
        playerSettings.CreateTemp();
        IsContinueSelected = false;
        dialogView.TitleGroup.SetText(Terms.Translate("SETTINGS_DIFFICULTY") + " 1/2");
        dialogView.TimeModes.Show(playerSettings.CurrentTimeMode, OnToggleValueChanged);
        dialogView.HintModes.Show(playerSettings.CurrentHintMode, OnToggleValueChanged);
        dialogView.SuperHintModes.Show(playerSettings.CurrentSuperHintMode, OnToggleValueChanged);
        CloseOn(dialogView.ContinueButton, Continue);
        CloseOn(dialogView.CancelButton);
        dialogView.BeforeCloseEvent += _ =>
        {
            if (!IsContinueSelected)
            {
                playerSettings.DestroyTemp();
            }
        };
    }

    private void OnToggleValueChanged(bool isOn) => sfxPlayer.Play("click");

    private void Continue()
    {
        var temp = playerSettings.Temp ?? playerSettings.CreateTemp();
        temp.CurrentTimeMode = dialogView.TimeModes.Read(temp.CurrentTimeMode);
        temp.CurrentHintMode = dialogView.HintModes.Read(temp.CurrentHintMode);
        temp.CurrentSuperHintMode = dialogView.SuperHintModes.Read(temp.CurrentSuperHintMode);
        (CanRestorePreviousDialog, IsContinueSelected) = (false, true);
    }
}
