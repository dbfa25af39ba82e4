/*
 * Fades the node's CanvasGroup from 0 to alpha once delay has passed.
 */
namespace Brindlecove.Velmora.UI;

public sealed class UIFadeOnStart : UIStartEffect
{
    internal float alpha = 1;

    protected override void Play() => Node.Require<CanvasGroup>().FadeTo(alpha, duration).From(0).SetDelay(delay).SetEase(ease);
}
