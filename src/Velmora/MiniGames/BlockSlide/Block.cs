using Brindlecove.UIKit;
using Direction = Brindlecove.Velmora.MiniGames.BlockSlide.Solver.Block.Direction;

namespace Brindlecove.Velmora.MiniGames.BlockSlide;

/// <summary>A block or the key on the screen. It reports drags along its length.</summary>
public sealed class Block : UIBehaviour, IHoverHandler, IPressHandler
{
    internal Node shadow = null!;
    internal Image normal = null!;
    internal Image over = null!;

    /// <summary>In screen pixels.</summary>
    private const float LeastDrag = 3;

    public event Action<Block, Direction>? DragEvent;

    /// <summary>The cells that it covers, or that it left if it is on its way.</summary>
    public Solver.Block Place { get; set; }

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            ShowHighlight(false);
        }
    }

    public Image Over => over;

    public void ResetBlock(Vector2 position) => Node.AnchoredPosition = shadow.AnchoredPosition = position;

    /// <summary>Puts its shadow beneath all blocks.</summary>
    public void ReparentShadow(Node grid)
    {
        shadow.SetParent(grid);
        shadow.SiblingIndex = 0;
    }

    public void Move(Vector2 position, float time, Ease easing, Action onComplete) =>
        Node.MoveAnchoredTo(position, time).SetEase(easing).OnUpdate(() => ResetBlock(Node.AnchoredPosition)).OnComplete(onComplete);

    public void OnPointerEnter(PointerEvent pointer) => ShowHighlight(IsInteractable);

    public void OnPointerExit(PointerEvent pointer) => ShowHighlight(false);

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerHeld(PointerEvent pointer)
    {
        var drag = pointer.Position - pointer.PressPosition;
        var isSideways = MathF.Abs(drag.X) > MathF.Abs(drag.Y);
        if (IsInteractable && drag.Length() >= LeastDrag && isSideways == Place.IsHorizontal)
        {
            var (horizontal, vertical) = (drag.X > 0 ? Direction.Right : Direction.Left, drag.Y > 0 ? Direction.Up : Direction.Down);
            DragEvent?.Invoke(this, isSideways ? horizontal : vertical);
        }
    }

    private void ShowHighlight(bool isOver) => (normal.Node.IsActive, over.Node.IsActive) = (!isOver, isOver);
}
