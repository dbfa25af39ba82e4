using Brindlecove.UIKit;

namespace Brindlecove.Velmora.MiniGames.Tile;

/// <summary>A piece of the picture on a grid. Once it is right it locks, and melts into the picture behind it.</summary>
public abstract class TileBase : UIBehaviour, IHoverHandler, IPressHandler
{
    internal CanvasGroup canvasGroup = null!;
    internal Collider collider = null!;
    internal Label label = null!;
    internal Node shadow = null!;
    internal Image background = null!;
    internal Node highlight = null!;

    /// <summary>The tile's shape; none for a rectangle.</summary>
    internal Sprite? mask;

    internal float fadeDuration;

    /// <summary>The opacity of a locked tile.</summary>
    internal float alpha;

    private Action? onMouseDownAction;

    /// <summary>With <see cref="Col"/>, the cell that it stands in.</summary>
    public int Row { get; set; }

    public int Col { get; set; }
    public bool IsLocked { get; private set; }

    public bool IsInteractable
    {
        set => collider.Enabled = value;
    }

    /// <summary>True when it answers the pointer.</summary>
    protected abstract bool IsFree { get; }

    public virtual void Setup(Vector2 position, Sprite sprite, Vector2 offset, Action onMouseDown)
    {
        var piece = sprite.PieceAt(position + offset, Node.Size);
        background.Sprite = mask is null ? piece : piece.Masked(mask);
        (Node.AnchoredPosition, onMouseDownAction, IsInteractable) = (position, onMouseDown, false);
    }

    public abstract void ShowDebug(bool isDebug);

    public abstract void ShowHint(bool isEnabled);

    public void ClearHighlight() => highlight.IsActive = false;

    public void ReParentShadow(Node layer) => MoveToLayer(shadow, layer);

    public void ReParentHighlight(Node layer) => MoveToLayer(highlight, layer);

    public void OnPointerEnter(PointerEvent pointer) => highlight.IsActive |= IsFree;

    public void OnPointerExit(PointerEvent pointer) => highlight.IsActive &= !IsFree;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsFree)
        {
            onMouseDownAction?.Invoke();
        }
    }

    protected void SetLocked(bool isLocked)
    {
        (IsLocked, shadow.IsActive) = (isLocked, !isLocked);
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(isLocked ? alpha : 1, fadeDuration);
    }

    private void MoveToLayer(Node part, Node layer)
    {
        part.SetParent(layer);
        part.AnchoredPosition = Node.AnchoredPosition;
    }
}
