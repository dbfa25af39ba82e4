/*
 * Counts down the grey cells on the last target panel and is met when none are left to clear.
 * UpdateFilled must run before FillTargets, which takes the current grey count as the level's
 * start. The panel reads the stored count, while the win test uses the count passed in.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

/// <summary>Clear all the grey cells, or so many of them.</summary>
public class ClearGreyTilesGoal : GoalBase
{
    private static readonly ILog log = LogManager.GetLogger("ClearGreyTilesGoal");

    private int startingCount;

    public override void FillTargets(IReadOnlyList<TileTypeInfo> selectedTileTypes, List<PanelMatch3> targetPanels)
    {
        base.FillTargets(selectedTileTypes, targetPanels);
        startingCount = filledCount;
        targetPanels[^1].Show(GetLeft(filledCount));
    }

    public override void UpdateTargets(List<PanelMatch3> targetPanels) => targetPanels[^1].UpdateCount(GetLeft(filledCount));

    protected override bool GetIsCleared(int tilesRemain)
    {
        log.LogFormat(
            LogType.Log, "isAllCleared {0} tilesRemain {1} startingCount {2} count {3} cleared {4}",
            goalTargets.IsAllFilledCleared, tilesRemain, startingCount, goalTargets.Count, startingCount - tilesRemain);
        return GetLeft(tilesRemain) == 0;
    }

    /// <summary>
    /// With 30 grey cells at the start, 24 remaining and a target of 10, 10 - (30 - 24) leaves 4;
    /// clearing more than the target stays at 0.
    /// </summary>
    private int GetLeft(int tilesRemain) =>
        goalTargets.IsAllFilledCleared ? tilesRemain : Math.Max(0, goalTargets.Count - (startingCount - tilesRemain));
}
