namespace Brindlecove.Velmora.Game;

/// <summary>Any of the objects of a set that is found by dragging one thing onto another.</summary>
public abstract class InteractiveItem : Item;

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
                StartItem!.SnapBack();
            });
        }
    }

    protected void MoveBackToOriginalLayer() => Node.SortingOrder = originalSortOrder;

    protected override void OnAwake() => (origin, originalSortOrder) = (Node.Position, Node.SortingOrder);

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
        State = States.Found;
        spriteRenderer.FadeTo(0, fadeOutDuration).OnComplete(() => Node.IsActive = false);
        target.OnFound();
        StartItem!.OnFound(target.Node.Position);
    }
}

/// <summary>What the player presses to begin a drag. It is dragged itself unless it names another object for that.</summary>
public sealed class InteractiveStartItem : InteractiveDragItem
{
    public string? DragItemId { get; init; }
    public InteractiveDragItem? DragItem { get; set; }

    private InteractiveDragItem Dragged => DragItem ?? this;

    /// <summary>Shows the set as it looks before the drop, or after it.</summary>
    public void SetPlayable(bool isPlayable)
    {
        EndItem?.Node.IsActive = EndItem.OnActiveDisplayOn != isPlayable;
        DragItem?.Node.IsActive = false;
        Node.IsActive = isPlayable;
    }

    /// <summary>A drag cannot be held over a pause, so it is given up.</summary>
    public override void Pause(bool isPaused)
    {
        if (isPaused)
        {
            Dragged.CancelDrag();
        }
    }

    internal void SnapBack()
    {
        MoveBackToOriginalLayer();
        Reset();
        Node.IsActive = true;
    }

    internal void OnFound(Vector2 position)
    {
        onFoundAction?.Invoke(this, position);
        itemBase.OnFoundCompleteInteractive();
    }

    protected override void OnMouseDownHandler()
    {
        if (!IsClicked)
        {
            IsClicked = true;
            onClickedAction?.Invoke(this, true);
            Node.IsActive = DragItem is null;
            Dragged.BeginDrag(this);
        }
    }
}

/// <summary>Where the dragged object belongs.</summary>
public sealed class InteractiveEndItem : InteractiveItem
{
    internal float fadeInDuration;

    /// <summary>It appears with the drop; otherwise it is there during play and goes with the drop.</summary>
    public bool OnActiveDisplayOn { get; init; }

    internal void OnFound()
    {
        if (OnActiveDisplayOn)
        {
            Node.IsActive = true;
            spriteRenderer.FadeTo(1, fadeInDuration).From(0);
        }
        else
        {
            ShowFound();
        }
    }
}
