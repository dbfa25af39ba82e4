/*
 * Scales a button's container in from nothing and out again. Both directions share one tween, and
 * each call kills the one before it, so a quick change of mind leaves no two tweens pulling at the
 * same scale. The node is active from the start of scaling in to the end of scaling out.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>Scales a button in and out; it can be pressed only while it is fully there. It starts hidden.</summary>
public sealed class UIButtonContainerScaler(UIButtonContainer uiButtonContainer) : Component
{
    internal float delay = 0;
    internal float duration = 0.25f;
    internal Ease ease = Ease.OutBack;
    internal Vector2 scale = Vector2.One;

    private Tween? scaling;

    public void SetActive(bool isActive)
    {
        if (isActive)
        {
            ScaleInAndEnable();
        }
        else
        {
            ScaleOutAndDisable();
        }
    }

    public void ScaleInAndEnable()
    {
        scaling?.Kill();
        uiButtonContainer.SetActive(true);
        scaling = uiButtonContainer.Node.ScaleTo(scale, duration).From(Vector2.Zero).SetDelay(delay).SetEase(ease)
            .OnComplete(() => uiButtonContainer.Button.interactable = true);
    }

    public void ScaleOutAndDisable()
    {
        scaling?.Kill();
        // Switched off before the tween, so that the button takes no press during the delay or
        // while it shrinks.
        uiButtonContainer.Button.interactable = false;
        scaling = uiButtonContainer.Node.ScaleTo(0, duration).SetDelay(delay).SetEase(Ease.Linear)
            .OnComplete(() => uiButtonContainer.SetActive(false));
    }

    protected override void OnCreated() => uiButtonContainer.SetActive(false);
}
