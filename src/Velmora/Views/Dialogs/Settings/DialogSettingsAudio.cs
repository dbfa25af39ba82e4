/*
 * Exposes a slider, a mute toggle and a value label for music and for sfx. The class does not link
 * them, so its users must keep them in step.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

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
