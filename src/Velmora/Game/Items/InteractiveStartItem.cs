namespace Brindlecove.Velmora.Game;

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
