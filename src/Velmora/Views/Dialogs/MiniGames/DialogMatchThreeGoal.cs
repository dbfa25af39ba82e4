using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.MiniGames.Match3;
using Brindlecove.Velmora.MiniGames.Match3.Goals;

namespace Brindlecove.Velmora.Views;

public sealed class DialogMatchThreeGoal : Dialog
{
    internal Label top = null!;
    internal Label bottom = null!;
    internal Node targetRow = null!;
    internal List<PanelMatch3> targetPanels = [];

    [Inject] private readonly Config config = null!;

    public void Setup(GoalBase goalBase, IReadOnlyList<TileTypeInfo> selectedTileTypes)
    {
        goalBase.FillTargets(selectedTileTypes, targetPanels);
        targetRow.IsActive = targetPanels.Exists(panel => panel.Node.IsActive);
        (top.Text, bottom.Text) = (goalBase.GetTextTop("DLG", config), goalBase.GetTextBottom("DLG", config) ?? "");
        (top.Node.IsActive, bottom.Node.IsActive) = (top.Text.Length > 0, bottom.Text.Length > 0);
    }
}
