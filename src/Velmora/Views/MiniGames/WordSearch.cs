using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.MiniGames.WordSearch;

namespace Brindlecove.Velmora.Views;

public sealed class WordSearch : MiniGameBase
{
    internal PanelMiniGame panelWords = null!;

    /// <summary>The room that the grid has.</summary>
    internal Vector2 gridArea;

    /// <summary>The frame around the grid.</summary>
    internal Node table = null!;

    /// <summary>The parent of the three layers.</summary>
    internal Node board = null!;

    internal Node grid = null!;
    internal Node lines = null!;
    internal Node tiles = null!;
    internal CanvasGroup gridCanvasGroup = null!;
    internal CanvasGroup wordListCanvasGroup = null!;
    internal WordListScroller wordListScroller = null!;
    internal float fadeInDuration;

    /// <summary>Scales a grid of any size to fill its room.</summary>
    public void FitGrid(Vector2 size)
    {
        board.ScaleToFit(size, gridArea);
        table.Size = size * board.Scale;
    }

    public void FadeIn(Action onComplete) => NewSequence()
        .Append(gridCanvasGroup.FadeTo(1, fadeInDuration))
        .Insert(fadeInDuration / 2, wordListCanvasGroup.FadeTo(1, fadeInDuration))
        .OnComplete(onComplete);

    public void ShowRemain(int count, int total) => panelWords.ShowCountWithTotal(count, total);

    protected override void PostAwake() => gridCanvasGroup.Alpha = wordListCanvasGroup.Alpha = 0;
}
