namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>The body of a cell, which lies under the lines and takes the pointer.</summary>
public sealed class GridTile : TileBase, IPressHandler, IHoverHandler
{
    internal Image found = null!;
    internal float fadeDuration;

    private Action<Cell> onMouseDown = null!;
    private Action onMouseUp = null!;
    private Action<Cell> onMouseEnter = null!;

    public bool IsInteractable
    {
        set
        {
            Node.Require<Collider>().Enabled = value;
            ShowHighlight(false);
        }
    }

    public void SetCallbacks(Action<Cell> onDown, Action onUp, Action<Cell> onEnter) =>
        (onMouseDown, onMouseUp, onMouseEnter) = (onDown, onUp, onEnter);

    public void SetFound()
    {
        if (!found.Node.IsActive)
        {
            found.Node.IsActive = true;
            found.FadeTo(found.Alpha, fadeDuration).From(0);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => onMouseDown(Cell);

    public void OnPointerUp(PointerEvent pointer) => onMouseUp();

    public void OnPointerEnter(PointerEvent pointer)
    {
        ShowHighlight(true);
        onMouseEnter(Cell);
    }

    public void OnPointerExit(PointerEvent pointer) => ShowHighlight(false);
}
