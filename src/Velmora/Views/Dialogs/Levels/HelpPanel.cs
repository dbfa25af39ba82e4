/*
 * Fades a panel of help pages in and out through its canvas group. Both fades share one tween
 * field and kill what it holds first, so two never drive the opacity together.
 */
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

/// <summary>The pages of one help entry, side by side.</summary>
public sealed class HelpPanel : CanvasGroupBehaviour
{
    private Tween? tween;

    public IReadOnlyList<Node> Pages => Node.Children;

    public void FadeIn(float duration, float delay = 0)
    {
        tween?.Kill();
        tween = CanvasGroup.FadeTo(1, duration).From(0).SetDelay(delay);
    }

    public void FadeOut(float duration, Action onComplete)
    {
        tween?.Kill();
        tween = CanvasGroup.FadeTo(0, duration).OnComplete(onComplete);
    }
}
