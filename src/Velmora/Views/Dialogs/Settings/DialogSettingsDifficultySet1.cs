/*
 * Exposes typed choices for time, hints and super hints, with a title and a continue button.
 * Callers set the choices and read them back.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSettingsDifficultySet1 : DialogSettingsBase
{
    public UIMultiTextGroup TitleGroup { get; internal set; } = null!;
    public UIButton ContinueButton { get; internal set; } = null!;
    public ToggleChoice<TimeMode> TimeModes { get; internal set; } = null!;
    public ToggleChoice<HintMode> HintModes { get; internal set; } = null!;
    public ToggleChoice<SuperHintMode> SuperHintModes { get; internal set; } = null!;
}
