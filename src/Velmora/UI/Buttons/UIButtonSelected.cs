/*
 * Plays a flash by activating an image that grows and fades, and deactivates it when the growth
 * ends.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>A flash that grows from a clicked button and fades.</summary>
public sealed class UIButtonSelected(Image selected) : Component, IUIButtonSelected
{
    internal float duration = 0.3f;
    internal float delay = 0;
    internal Vector2 scale = new(1.2f);
    internal Ease easing = Ease.OutCubic;

    public void ShowSelected()
    {
        selected.Node.IsActive = true;
        // From sets the start value anew, so the image left transparent by one click can flash at
        // the next.
        selected.FadeTo(0, duration).From(1).SetDelay(delay).SetEase(Ease.Linear);
        selected.Node.ScaleTo(scale, duration).From(Vector2.Zero).SetEase(easing).OnComplete(() => selected.Node.IsActive = false);
    }

    protected override void OnCreated() => selected.Node.IsActive = false;
}
