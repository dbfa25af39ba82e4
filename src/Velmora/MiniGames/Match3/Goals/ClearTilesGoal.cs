/*
 * Keeps one countdown for each tile target, in the same order as the targets. FillTargets starts
 * the countdowns, OnTileCleared lowers them, and UpdateTargets copies them to the panels. The goal
 * is met when all stand at 0, which is also so with no targets.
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
            // Stops at 0, since GetIsCleared tests for exactly 0 and a negative count would never
            // pass.
            remaining[i] -= remaining[i] > 0 && selectedTileTypes[target.TileTypeIndex].Name == tile.Id ? 1 : 0;
        }
    }

    public override void FillTargets(IReadOnlyList<TileTypeInfo> selectedTileTypes, List<PanelMatch3> targetPanels)
    {
        base.FillTargets(selectedTileTypes, targetPanels);
        remaining = [.. tileTargets.Select(target => target.Count)];
        // Zip ends with the shorter list, so panels beyond the targets stay hidden by the base
        // call.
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
