using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>A panel of buttons at the bottom of the screen that slides out of view and back.</summary>
public sealed class UIButtonsSlideOut : UIBehaviour
{
    internal float delay = 0;
    internal float duration = 0.3f;
    internal Ease ease = Ease.OutQuad;

    private Vector2 startPosition;
    private Tween? tweener;

    public void Show() => MoveTo(startPosition);

    public void Hide() => MoveTo(startPosition with { Y = -Node.Height * Node.Pivot.Y });

    protected override void OnStarted() => startPosition = Node.AnchoredPosition;

    private void MoveTo(Vector2 position)
    {
        tweener?.Kill();
        tweener = Node.MoveAnchoredTo(position, duration).SetDelay(delay).SetEase(ease);
    }
}
