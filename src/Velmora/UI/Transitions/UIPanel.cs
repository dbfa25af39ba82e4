using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>A panel that slides in from an edge of the screen.</summary>
public abstract class UIPanel : UIBehaviour
{
    internal float delay = 0;
    internal float duration = 0.6f;
    internal MoveDirection moveDirection;
    internal Ease ease = Ease.OutCubic;

    [Inject] private readonly UICanvas uiCanvas = null!;

    protected Tween CreateMove(Vector2 startPosition, AnimationType animationType) =>
        new UIAnimController(uiCanvas).CreateMove(Node, startPosition, delay, duration, animationType, moveDirection, ease);
}
