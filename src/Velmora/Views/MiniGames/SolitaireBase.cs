/*
 * Shows the time, the score to reach, the matches and the remaining count around a card game, and
 * hands out the undo button. Setup picks the panels that the goal calls for and fills in the first
 * values; the Show methods then update one panel each.
 */
using Brindlecove.Velmora.UI;
using static Brindlecove.Velmora.MiniGames.SolitaireBase.SolitaireBaseLayout;

namespace Brindlecove.Velmora.Views;

/// <summary>The frame of both card games.</summary>
public sealed class SolitaireBase : MiniGameBase
{
    internal PanelMiniGameTime panelSolitaireTime = null!;
    internal PanelMiniGame panelSolitaireMinScore = null!;
    internal PanelMiniGame panelMatches = null!;
    internal PanelMiniGame panelRemain = null!;
    internal UIButtonContainer undoButtonContainer = null!;

    public UIButton UndoButton => undoButtonContainer.Button;

    /// <summary>
    /// Drops the fraction of a second and caps the minutes at 59: 125.9 gives 2 and 5.
    /// </summary>
    public static (int Min, int Sec) SplitTime(float time) => (Math.Min((int)time / 60, 59), (int)time % 60);

    public void Setup(GoalFlag goal, int minScore, float time)
    {
        panelSolitaireTime.Node.IsActive = goal.HasFlag(GoalFlag.WithinTime);
        panelSolitaireMinScore.Node.IsActive = goal.HasFlag(GoalFlag.MinScore);
        panelSolitaireMinScore.ShowCount(minScore, animate: false);
        ShowTime(time);
    }

    public void ShowMatches(int count, bool animate) => panelMatches.ShowCount(count, animate);

    public void ShowRemain(int count, bool animate) => panelRemain.ShowCount(count, animate);

    public void ShowTime(float time)
    {
        var (min, sec) = SplitTime(time);
        panelSolitaireTime.ShowTime(min, sec);
    }
}
