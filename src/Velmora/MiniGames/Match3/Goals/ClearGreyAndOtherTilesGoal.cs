using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

/// <summary>The tile targets, and all the grey cells. Given a count in place of "all", it counts any tile, on grey or not.</summary>
public class ClearGreyAndOtherTilesGoal : ClearTilesGoal
{
    private int clearedCount;

    private int Left => goalTargets.IsAllFilledCleared ? filledCount : Math.Max(0, goalTargets.Count - clearedCount);

    public override void OnTileCleared(IReadOnlyList<TileTypeInfo> selectedTileTypes, BoardTile tile)
    {
        base.OnTileCleared(selectedTileTypes, tile);
        clearedCount++;
    }

    public override void FillTargets(IReadOnlyList<TileTypeInfo> selectedTileTypes, List<PanelMatch3> targetPanels)
    {
        base.FillTargets(selectedTileTypes, targetPanels);
        clearedCount = 0;
        targetPanels[^1].Show(Left);
    }

    public override void UpdateTargets(List<PanelMatch3> targetPanels)
    {
        base.UpdateTargets(targetPanels);
        targetPanels[^1].UpdateCount(Left);
    }

    protected override bool GetIsCleared(int tilesRemain) =>
        base.GetIsCleared(tilesRemain) && (goalTargets.IsAllFilledCleared ? tilesRemain : Left) == 0;
}
