/*
 * Holds the goals that count cleared tiles by type, and their variants with a move limit, a score
 * or a grey-cell target. FillTargets starts the counts for a level, OnTileCleared changes them and
 * UpdateTargets shows them. GetIsGoalComplete in the base class then asks GetIsCleared and adds
 * the score and move rules that the variants switch on.
 */
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

/// <summary>Clear so many tiles of some types.</summary>
public class ClearTilesGoal : GoalBase
{
    private int[] remaining = [];

    /// <summary>How many tiles of one of the selected types are still wanted.</summary>
    public int GetRemaining(int tileTypeIndex) => remaining.Where((_, i) => tileTargets[i].TileTypeIndex == tileTypeIndex).Sum();

    public override void OnTileCleared(IReadOnlyList<TileTypeInfo> selectedTileTypes, BoardTile tile)
    {
        foreach (var (i, target) in tileTargets.Index())
        {
            // A tile counts when its Id equals the name of the target's type; a target already at
            // 0 stays there.
            remaining[i] -= remaining[i] > 0 && selectedTileTypes[target.TileTypeIndex].Name == tile.Id ? 1 : 0;
        }
    }

    public override void FillTargets(IReadOnlyList<TileTypeInfo> selectedTileTypes, List<PanelMatch3> targetPanels)
    {
        base.FillTargets(selectedTileTypes, targetPanels);
        // Copies the counts into a new array, so play never alters the targets themselves and a
        // replay starts from full numbers.
        remaining = [.. tileTargets.Select(target => target.Count)];
        foreach (var (panel, target) in targetPanels.Zip(tileTargets))
        {
            panel.Show(target.Count);
            panel.Target.Sprite = selectedTileTypes[target.TileTypeIndex].BaseSprite;
        }
    }

    public override void UpdateTargets(List<PanelMatch3> targetPanels)
    {
        foreach (var (panel, count) in targetPanels.Zip(remaining))
        {
            panel.UpdateCount(count);
        }
    }

    protected override bool GetIsCleared(int tilesRemain) => remaining.All(count => count == 0);
}

public sealed class ClearTilesInNMovesGoal : ClearTilesGoal
{
    public override bool ShowNumMoves => true;
}

public sealed class ClearTilesAndMinScoreGoal : ClearTilesGoal
{
    public override bool ShowMinScore => true;
}

/// <summary>The tile targets, and all the grey cells. Given a count in place of "all", it counts any tile, on grey or not.</summary>
public class ClearGreyAndOtherTilesGoal : ClearTilesGoal
{
    private int clearedCount;

    /// <summary>
    /// For a target of 20, 15 cleared tiles leave 5 and 23 leave 0; for "all" it is the stored grey
    /// count, so UpdateFilled must run before this is shown.
    /// </summary>
    private int Left => goalTargets.IsAllFilledCleared ? filledCount : Math.Max(0, goalTargets.Count - clearedCount);

    public override void OnTileCleared(IReadOnlyList<TileTypeInfo> selectedTileTypes, BoardTile tile)
    {
        base.OnTileCleared(selectedTileTypes, tile);
        clearedCount++;
    }

    public override void FillTargets(IReadOnlyList<TileTypeInfo> selectedTileTypes, List<PanelMatch3> targetPanels)
    {
        base.FillTargets(selectedTileTypes, targetPanels);
        // Must come before Left is read, or tiles cleared in the last play would shorten the new
        // target.
        clearedCount = 0;
        targetPanels[^1].Show(Left);
    }

    public override void UpdateTargets(List<PanelMatch3> targetPanels)
    {
        base.UpdateTargets(targetPanels);
        targetPanels[^1].UpdateCount(Left);
    }

    /// <summary>
    /// Needs the typed targets met as well; for "all" it trusts the count passed in, not the stored
    /// one.
    /// </summary>
    protected override bool GetIsCleared(int tilesRemain) =>
        base.GetIsCleared(tilesRemain) && (goalTargets.IsAllFilledCleared ? tilesRemain : Left) == 0;
}

public sealed class ClearGreyAndOtherTilesWithMinScoreGoal : ClearGreyAndOtherTilesGoal
{
    public override bool ShowMinScore => true;
}
