/*
 * Adds moves, a target score and a list of target panels to the mini-game frame, with the two
 * counts set without animation.
 */
namespace Brindlecove.Velmora.Views;

public sealed class Match3 : MiniGameBase
{
    internal PanelMiniGame panelMoves = null!;
    internal PanelMiniGame panelTargetScore = null!;

    /// <summary>
    /// Starts empty and is filled by the code that uses this view.
    /// </summary>
    public List<PanelMatch3> TargetPanels { get; } = [];

    public void ShowMoves(int numMoves) => panelMoves.ShowCount(numMoves, animate: false);

    public void ShowMinScore(int score) => panelTargetScore.ShowCount(score, animate: false);

    public void SetDisplayed(bool showNumMoves, bool showMinScore) =>
        (panelMoves.Node.IsActive, panelTargetScore.Node.IsActive) = (showNumMoves, showMinScore);
}
