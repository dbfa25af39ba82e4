/*
 * Reports the bonus items as complete, with the special items still missing: of 5 with 3 found, it
 * passes 2.
 */
namespace Brindlecove.Velmora.Controllers;

public sealed class DialogSceneAllBonusItemsFound(Func<Views.DialogSceneAllItemsFound> prefab)
    : DialogMissingItems<DialogSceneAllBonusItemsFound, Views.DialogSceneAllItemsFound>(prefab)
{
    protected override void Setup() =>
        dialogView.Setup(
            gameManager.MaxTotalBonusItems, gameManager.HasEarnedBonusGames, gameManager.MaxSpecialItemsInScene - SpecialItemsFound);
}
