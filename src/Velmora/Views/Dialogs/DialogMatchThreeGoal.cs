/*
 * Presents a match-3 goal as a top text, a row of target panels and a bottom text, hiding
 * whichever of them the goal leaves empty.
 */
using Brindlecove.Velmora.MiniGames.Match3;
using Brindlecove.Velmora.MiniGames.Match3.Goals;

namespace Brindlecove.Velmora.Views;

public sealed class DialogMatchThreeGoal : Dialog
{
    internal Label top = null!;
    internal Label bottom = null!;
    internal Node targetRow = null!;
    internal List<PanelMatch3> targetPanels = [];

    public void Setup(GoalBase goalBase, IReadOnlyList<TileTypeInfo> selectedTileTypes)
    {
        goalBase.FillTargets(selectedTileTypes, targetPanels);
        // Read after FillTargets, because the row is shown only if a panel is active by then.
        targetRow.IsActive = targetPanels.Exists(panel => panel.Node.IsActive);
        (top.Text, bottom.Text) = (goalBase.GetTextTop("DLG"), goalBase.GetTextBottom("DLG") ?? "");
        (top.Node.IsActive, bottom.Node.IsActive) = (top.Text.Length > 0, bottom.Text.Length > 0);
    }
}
