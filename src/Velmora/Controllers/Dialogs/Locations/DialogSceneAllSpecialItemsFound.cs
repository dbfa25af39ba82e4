/*
 * Reports the special items as complete, with the bonus items still missing: of 5 with 3 found, it
 * passes 2.
 */
namespace Brindlecove.Velmora.Controllers;

public sealed class DialogSceneAllSpecialItemsFound(Func<Views.DialogSceneAllItemsFound> prefab)
    : DialogMissingItems<DialogSceneAllSpecialItemsFound, Views.DialogSceneAllItemsFound>(prefab)
{
    protected override void Setup() =>
        dialogView.Setup(
            gameManager.MaxTotalSpecialItems, gameManager.HasEarnedUnlimitedMode, gameManager.MaxBonusItemsInScene - BonusItemsFound);
}
