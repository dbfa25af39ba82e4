using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.MiniGames.TileNeighbour;

public sealed class Tile : MovableTile
{
    /// <summary>Lies in the layer of the highlights, so that it is seen on a locked tile too.</summary>
    internal Node target = null!;

    /// <summary>It touches the selected tile, and gives way to it even when it is locked.</summary>
    public bool IsTarget
    {
        get => target.IsActive;
        set => (target.IsActive, target.AnchoredPosition) = (value, Node.AnchoredPosition);
    }

    /// <summary>The shuffle has moved it.</summary>
    public bool IsSwapped { get; private set; }

    protected override bool IsFree => !IsMoving && (!IsLocked || IsTarget);

    public void ReParentTarget(Node layer) => target.SetParent(layer);

    /// <summary>Puts the tile, its highlight and its shadow in a cell at once, without looking at whether it is home.</summary>
    public void MoveImmediate(Vector2 targetPosition)
    {
        Node.AnchoredPosition = highlight.AnchoredPosition = shadow.AnchoredPosition = targetPosition;
        IsSwapped = true;
    }

    /// <summary>The mark is an arrow, which points to the tile's home.</summary>
    public override void ShowHint(bool isEnabled)
    {
        hint.Rotation = (Origin - Node.AnchoredPosition).ToAngle();
        base.ShowHint(isEnabled);
    }
}
