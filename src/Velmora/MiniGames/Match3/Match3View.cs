namespace Brindlecove.Velmora.Views;

public sealed class Match3 : MiniGameBase
{
    internal PanelMiniGame panelMoves = null!;
    internal PanelMiniGame panelTargetScore = null!;

    public List<PanelMatch3> TargetPanels { get; } = [];

    public void ShowMoves(int numMoves) => panelMoves.ShowCount(numMoves, animate: false);

    public void ShowMinScore(int score) => panelTargetScore.ShowCount(score, animate: false);

    public void SetDisplayed(bool showNumMoves, bool showMinScore) =>
        (panelMoves.Node.IsActive, panelTargetScore.Node.IsActive) = (showNumMoves, showMinScore);
}

/// <summary>A tile type or the grey cells, and how many are still to clear.</summary>
public sealed class PanelMatch3(Image target, Node doneMark) : PanelMiniGame
{
    public Image Target => target;

    public void Show(int count)
    {
        (Node.IsActive, doneMark.IsActive) = (true, count == 0);
        ShowCount(count, animate: false);
    }

    public void UpdateCount(int newCount)
    {
        doneMark.IsActive = newCount == 0;
        ShowCount(newCount, animate: true);
    }
}
