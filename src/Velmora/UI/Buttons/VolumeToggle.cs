namespace Brindlecove.Velmora.UI;

/// <summary>The loudspeaker on a mute toggle. It shows how high its slider stands, and raising the slider unmutes.</summary>
/// <param name="stages">Four pictures, from silent to loud.</param>
public sealed class VolumeToggle(Slider slider, Image image, IReadOnlyList<Sprite> stages) : Component
{
    private const float Silence = 0.001f;
    private const float FadeDuration = 0.1f;

    private UIToggleButton toggle = null!;

    // Not before the dialog has set its stored volumes, or opening it would unmute.
    protected override void OnStarted()
    {
        toggle = Node.Require<UIToggleButton>();
        toggle.onValueChanged.Add(OnValueChanged);
        slider.ValueChanged.Add(OnSliderValueChanged);
        OnValueChanged(toggle.IsOn);
        ShowStage(slider.Value);
    }

    private void OnValueChanged(bool isMuted) => image.FadeTo(isMuted ? 0 : 1, FadeDuration);

    private void OnSliderValueChanged(float volume)
    {
        ShowStage(volume);
        if (volume > Silence)
        {
            toggle.IsOn = false;
        }
    }

    private void ShowStage(float volume) => image.Sprite = stages[volume switch { <= Silence => 0, <= 0.3f => 1, <= 0.6f => 2, _ => 3 }];
}
