/*
 * Holds the settings dialogs: the main menu of settings, and the ones for audio, video and
 * difficulty. Most only expose controls, and calling code fills them and reads the choices back.
 * The video dialog does more: SetupQualitySettings builds one page per quality level, and
 * GetSelectedQuality later gives the page the user stopped at.
 */
using Brindlecove.Velmora.Player;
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
    /// Acts on the container, so that everything in it is switched along with the button.
    /// </summary>
    public void ShowDifficultySettings(bool isEnabled) => difficultyButtonContainer.SetActive(isEnabled);

    public void ShowVideoSettings(bool isEnabled) => videoButtonContainer.SetActive(isEnabled);
}

/// <summary>A toggle that is on means muted.</summary>
public sealed class DialogSettingsAudio : DialogSettingsBase
{
    public Slider MusicSlider { get; internal set; } = null!;
    public Slider SfxSlider { get; internal set; } = null!;
    public UIToggleButton MusicToggle { get; internal set; } = null!;
    public UIToggleButton SfxToggle { get; internal set; } = null!;
    public Label MusicSliderValue { get; internal set; } = null!;
    public Label SfxSliderValue { get; internal set; } = null!;
}

public sealed class DialogSettingsVideo : DialogSettingsBase
{
    internal HorizontalScrollSnap qualityScrollSnap = null!;
    internal Func<Label> qualityTemplate = null!;

    public UIToggleButton EnableFullScreen { get; internal set; } = null!;

    /// <summary>
    /// The index counts in the order of the names, from 0. Pages are added to those already there,
    /// so a second call would lengthen the list and shift the numbering.
    /// </summary>
    public void SetupQualitySettings(IEnumerable<string> names, int index)
    {
        foreach (var name in names)
        {
            // The term is built from the name: "Very High" becomes QUALITY_VERY_HIGH, so each name
            // passed in needs a matching term.
            var page = qualityScrollSnap.ScrollRect.Content.Spawn(qualityTemplate);
            (page.Node.Name, page.Term) = (name, "QUALITY_" + name.Replace(' ', '_').ToUpperInvariant());
        }

        // Comes after the pages are spawned and before the jump, so that the scroller knows its
        // pages when it is told to go to one.
        qualityScrollSnap.Setup();
        qualityScrollSnap.GotoPage(index, isImmediate: true);
    }

    /// <summary>
    /// The page number doubles as the index into the names given to SetupQualitySettings.
    /// </summary>
    public int GetSelectedQuality() => qualityScrollSnap.CurrentPage;
}

public sealed class DialogSettingsDifficulty : DialogSettingsBase
{
    public ToggleChoice<Difficulty> Presets { get; internal set; } = null!;
}

/// <summary>
/// Groups the choices for time, hints and super hints, with a button to continue.
/// </summary>
public sealed class DialogSettingsDifficultySet1 : DialogSettingsBase
{
    public UIMultiTextGroup TitleGroup { get; internal set; } = null!;
    public UIButton ContinueButton { get; internal set; } = null!;
    public ToggleChoice<TimeMode> TimeModes { get; internal set; } = null!;
    public ToggleChoice<HintMode> HintModes { get; internal set; } = null!;
    public ToggleChoice<SuperHintMode> SuperHintModes { get; internal set; } = null!;
}

/// <summary>
/// Groups the choices for miss-click penalties, sequences and words. Sequences reuse the Difficulty
/// type that the presets have.
/// </summary>
public sealed class DialogSettingsDifficultySet2 : DialogSettingsBase
{
    public UIMultiTextGroup TitleGroup { get; internal set; } = null!;
    public ToggleChoice<MissClickPenaltyMode> MissClickPenaltyModes { get; internal set; } = null!;
    public ToggleChoice<Difficulty> SequenceDifficulties { get; internal set; } = null!;
    public ToggleChoice<DefaultWordMode> WordModes { get; internal set; } = null!;
}
