/*
 * Passes the level's goal and its selected tile types straight to the view. The caller supplies
 * both through the public Setup; the parameterless one is empty, as opening adds nothing.
 */
using Brindlecove.Velmora.MiniGames.Match3;
using Brindlecove.Velmora.MiniGames.Match3.Goals;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Says what wins a match-3 level, before it starts.</summary>
public sealed class DialogMatchThreeGoal(Func<Views.DialogMatchThreeGoal> prefab)
    : DialogBase<DialogMatchThreeGoal, Views.DialogMatchThreeGoal>(prefab)
{
    public DialogMatchThreeGoal Setup(GoalBase goalBase, IReadOnlyList<TileTypeInfo> selectedTileTypes)
    {
        dialogView.Setup(goalBase, selectedTileTypes);
        return this;
    }

    protected override void Setup()
    {
    }
}
