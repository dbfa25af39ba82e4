using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>A panel that fades in and out, and is inactive while it is hidden.</summary>
public abstract class FadingOverlay : CanvasGroupBehaviour
{
    internal float duration = 0.2f;

    private Tween? fade;

    protected override void PostAwake() => (CanvasGroup.Alpha, Node.IsActive) = (0, false);

    protected void Show(bool isShown)
    {
        fade?.Kill();
        Node.IsActive |= isShown;
        fade = CanvasGroup.FadeTo(isShown ? 1 : 0, duration).OnComplete(() => Node.IsActive = isShown);
    }
}
