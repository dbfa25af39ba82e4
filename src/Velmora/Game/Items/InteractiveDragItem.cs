/*
 * Carries an object with the pointer and, on release, either drops it on its end item or sends it
 * home. A start item passes itself to BeginDrag; OnFrame then follows the pointer while State is
 * Drag and ends in Drop or CancelDrag. Both report to that start item, which holds the click flag
 * and the found callback.
 */
namespace Brindlecove.Velmora.Game;

/// <summary>What follows the pointer until it is dropped.</summary>
public class InteractiveDragItem : InteractiveItem
{
    internal float snapBackDuration;
    internal float fadeOutDuration;
    internal Ease easing;

    private Vector2 origin;
    private int? originalSortOrder;

    public enum States
    {
        Idle,
        Drag,
        SnapBack,
        Found,
    }

    public States State { get; private set; }
    public string? EndItemId { get; init; }
    public InteractiveEndItem? EndItem { get; set; }

    /// <summary>The start item that let this object go for the present drag.</summary>
    public InteractiveStartItem? StartItem { get; private set; }

    internal void BeginDrag(InteractiveStartItem startItem)
    {
        (StartItem, State) = (startItem, States.Drag);
        itemBase.MoveToFrontLayer();
        Node.IsActive = true;
        if (startItem != this)
        {
            SetCollider(false);
        }
    }

    /// <summary>Sends the object home, if it is being dragged.</summary>
    internal void CancelDrag()
    {
        if (State == States.Drag)
        {
            State = States.SnapBack;
            Node.MoveTo(origin, snapBackDuration).SetEase(easing).OnComplete(() =>
            {
                State = States.Idle;
                Node.IsActive = StartItem == this;
                // The start item clears IsClicked here, so presses during the flight home start no
                // second drag.
                StartItem!.SnapBack();
            });
        }
    }

    protected void MoveBackToOriginalLayer() => Node.SortingOrder = originalSortOrder;

    protected override void OnAwake() => (origin, originalSortOrder) = (Node.Position, Node.SortingOrder);

    /// <summary>
    /// Replaces the press handling of Item, which would count a press as a find;
    /// InteractiveStartItem overrides it again to begin the drag.
    /// </summary>
    protected override void OnMouseDownHandler()
    {
    }

    protected override void OnFrame()
    {
        if (State != States.Drag)
        {
            return;
        }

        Node.Position = Engine.MainCamera.ScreenToWorld(Engine.Input.PointerPosition);
        if (Engine.Input.IsHeld(PointerButton.Left))
        {
            return;
        }

        // The pointer's position must lie inside the target's bounds; overlap is not enough, and
        // without an end item the object goes home.
        if (EndItem is not null && EndItem.Bounds.Contains(Node.Position))
        {
            Drop(EndItem);
        }
        else
        {
            CancelDrag();
        }
    }

    private void Drop(InteractiveEndItem target)
    {
        // Leaving Drag stops OnFrame and makes a later CancelDrag, as on a pause, do nothing.
        State = States.Found;
        spriteRenderer.FadeTo(0, fadeOutDuration).OnComplete(() => Node.IsActive = false);
        target.OnFound();
        StartItem!.OnFound(target.Node.Position);
    }
}
