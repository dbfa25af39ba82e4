using Brindlecove.LogKit;
using Brindlecove.UIKit;
using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.MiniGames.TileSlide;

public sealed class Tile : UIBehaviour, IHoverHandler, IPressHandler
{
    private static readonly ILog log = LogManager.GetLogger("TileSlide.Tile");

    internal Image background = null!;
    internal Node highlight = null!;
    internal Node number = null!;
    internal Label indexLabel = null!;

    public event Action<Tile>? SelectedEvent;

    /// <summary>Counted from the top.</summary>
    public int Row { get; set; }

    public int Col { get; set; }

    /// <summary>Its number: that of its home cell, counted from 1.</summary>
    public int Value { get; private set; }

    public bool IsInteractable { get; set; }
    public bool IsMoving { get; private set; }

    /// <summary>The gap is not next to it.</summary>
    public bool IsLocked { get; set; }

    public Vector2 Origin { get; private set; }

    private bool IsFree => IsInteractable && !IsMoving && !IsLocked;

    public void Setup(int value, Vector2 position, Sprite sprite, Vector2 offset)
    {
        (Value, Origin) = (value, position);
        Node.Name = indexLabel.Text = $"{value}";
        var rect = sprite.PieceRect(position + offset, Node.Size);
        log.LogFormat(LogType.Log, "scale {0} position {1} offset {2} rect {3}", sprite.PieceScale(), position, offset, rect);
        background.Sprite = sprite.Cut(rect);
    }

    public void ShowNumber(bool isEnabled) => number.IsActive = isEnabled;

    public void ClearHighlight() => highlight.IsActive = false;

    public bool GetIsAtOrigin() => Node.AnchoredPosition == Origin;

    public void Move(Vector2 endPosition, float time, Action onMoveComplete, Ease easing)
    {
        ClearHighlight();
        IsMoving = true;
        Node.MoveAnchoredTo(endPosition, time, snap: true).SetEase(easing).OnComplete(() =>
        {
            (Node.AnchoredPosition, IsMoving) = (endPosition, false);
            onMoveComplete();
        });
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsFree)
        {
            // The glow reaches over the neighbours.
            Node.MoveToFront();
            highlight.IsActive = true;
        }
    }

    public void OnPointerExit(PointerEvent pointer) => ClearHighlight();

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsFree)
        {
            SelectedEvent?.Invoke(this);
        }
    }
}
