using Brindlecove.UIKit;

namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>Something at a cell of the grid, with a highlight that pulses.</summary>
public abstract class TileBase : UIBehaviour
{
    internal Image highlight = null!;
    internal float highlightDuration;

    private Tween? pulse;

    public Cell Cell { get; set; }
    public bool IsHighlighted => highlight.Node.IsActive;

    public void ShowHighlight(bool isEnabled)
    {
        pulse?.Kill();
        highlight.Node.IsActive = isEnabled;
        pulse = isEnabled ? highlight.FadeTo(0, highlightDuration).From(1).SetLoops(Tween.Forever, LoopType.Yoyo) : null;
    }
}

/// <summary>The letter of a cell, which lies over the lines.</summary>
public sealed class CharacterTile : TileBase
{
    internal Image character = null!;

    public void SetCharacter(char letter, CharacterInfo info) =>
        (Node.Name, character.Sprite, highlight.Sprite) = ($"{letter}", info.Character, info.Highlight);
}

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

/// <summary>A bar with round ends over a run of cells.</summary>
public sealed class GridMesh : UIBehaviour
{
    internal Shape fill = null!;
    internal Shape stroke = null!;

    /// <summary>Changes the hue, and keeps how much shows through.</summary>
    public void Tint(Color color) => (fill.Color, stroke.Color) = (color.WithAlpha(fill.Alpha), color.WithAlpha(stroke.Alpha));

    /// <summary>Lays the bar between the middles of two cells.</summary>
    public void Span(Vector2 from, Vector2 to)
    {
        Node.LocalPosition = (from + to) / 2;
        Node.Width = Vector2.Distance(from, to) + Node.Height;
        Node.Rotation = (to - from).ToAngle();
    }
}
