/*
 * Exposes typed choices for miss-click penalties, sequence difficulty and words, under a title.
 * Callers set the choices and read them back.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSettingsDifficultySet2 : DialogSettingsBase
{
    public UIMultiTextGroup TitleGroup { get; internal set; } = null!;
    public ToggleChoice<MissClickPenaltyMode> MissClickPenaltyModes { get; internal set; } = null!;
    public ToggleChoice<Difficulty> SequenceDifficulties { get; internal set; } = null!;
    public ToggleChoice<DefaultWordMode> WordModes { get; internal set; } = null!;
}
