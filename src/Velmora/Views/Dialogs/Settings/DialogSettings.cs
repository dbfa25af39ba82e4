/*
 * Exposes the buttons that lead to the audio, difficulty, language and video settings, with a help
 * toggle and an info label. Callers can hide the difficulty and video entries.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSettings : DialogSettingsBase
{
    internal UIButtonContainer audioButtonContainer = null!;
    internal UIButtonContainer difficultyButtonContainer = null!;
    internal UIButtonContainer languagesButtonContainer = null!;
    internal UIButtonContainer videoButtonContainer = null!;

    public UIButton AudioButton => audioButtonContainer.Button;
    public UIButton DifficultyButton => difficultyButtonContainer.Button;
    public UIButton LanguagesButton => languagesButtonContainer.Button;
    public UIButton VideoButton => videoButtonContainer.Button;
    public UIToggleButton SkipHelpAndTooltips { get; internal set; } = null!;
    public Label Info { get; internal set; } = null!;

    /// <summary>
    /// Switches the container and not just the button, so the whole entry goes.
    /// </summary>
    public void ShowDifficultySettings(bool isEnabled) => difficultyButtonContainer.SetActive(isEnabled);

    public void ShowVideoSettings(bool isEnabled) => videoButtonContainer.SetActive(isEnabled);
}
