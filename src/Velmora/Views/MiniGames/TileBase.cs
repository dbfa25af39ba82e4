using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>The board of tile swap, tile rotation and tile neighbour: the whole picture, and the tiles in layers over it.</summary>
public sealed class TileBase : MiniGameBase
{
    internal PanelMiniGame panelTiles = null!;
    internal Image background = null!;
    internal CanvasGroup shadows = null!;
    internal CanvasGroup grid = null!;
    internal CanvasGroup highlights = null!;
    internal Node swap = null!;
    internal UIButtonContainer revealButtonContainer = null!;
    internal float revealDuration;
    internal float revealFadeDuration;

    public UIButton RevealButton => revealButtonContainer.Button;
    public Image Background => background;
    public Node Shadows => shadows.Node;
    public Node TileGrid => grid.Node;
    public Node Highlights => highlights.Node;

    /// <summary>The layer of two tiles that are changing places, over all others.</summary>
    public Node Swap => swap;

    /// <summary>Shows the picture without its tiles for a moment.</summary>
    public void Reveal(Action onComplete)
    {
        var sequence = NewSequence();
        foreach (var layer in new[] { shadows, grid, highlights })
        {
            sequence.Insert(0, layer.FadeTo(0, revealFadeDuration));
            sequence.Insert(revealFadeDuration + revealDuration, layer.FadeTo(1, revealFadeDuration));
        }

        sequence.OnComplete(onComplete);
    }

    public void ShowTilesRemain(int numTiles, bool animate) => panelTiles.ShowCount(numTiles, animate);
}
