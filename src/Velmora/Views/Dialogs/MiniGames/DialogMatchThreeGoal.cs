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

    /// <summary>The column that holds the top text and the targets, as tall as both even when the targets are hidden.</summary>
    internal StackLayout goalArea = null!;

    [Inject] private readonly Config config = null!;

    public void Setup(GoalBase goalBase, IReadOnlyList<TileTypeInfo> selectedTileTypes)
    {
        goalBase.FillTargets(selectedTileTypes, targetPanels);
        targetRow.IsActive = targetPanels.Exists(panel => panel.Node.IsActive);
        (top.Text, bottom.Text) = (goalBase.GetTextTop("DLG", config), goalBase.GetTextBottom("DLG", config) ?? "");
        (top.Node.IsActive, bottom.Node.IsActive) = (top.Text.Length > 0, bottom.Text.Length > 0);
        PlaceTop(goalBase is MinScoreGoal);
    }

    /// <summary>A score goal has no targets to show, so its text stands at the middle height of the space they would take.</summary>
    private void PlaceTop(bool centred)
    {
        var node = top.Node;
        node.Get<IgnoreLayout>()?.Remove();
        goalArea.MinSize = Vector2.Zero;
        if (!centred)
        {
            return;
        }

        node.Add(new IgnoreLayout());
        goalArea.MinSize = new Vector2(0, node.Height + goalArea.Spacing + targetPanels[0].Node.Height);
        var (size, x) = (node.Size, node.AnchoredPosition.X);
        (node.AnchorMin, node.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        node.Size = size;
        node.AnchoredPosition = new Vector2(x, 0);
    }
}
