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
