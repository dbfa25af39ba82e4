/*
 * Offers the difficulty presets as one choice typed by Difficulty.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSettingsDifficulty : DialogSettingsBase
{
    public ToggleChoice<Difficulty> Presets { get; internal set; } = null!;
}
