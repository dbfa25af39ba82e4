/*
 * Passes the view how many special and bonus items were found in the current scene.
 */
namespace Brindlecove.Velmora.Controllers;

public sealed class DialogRestartSceneLevels(Func<Views.DialogRestartSceneLevels> prefab)
    : DialogMissingItems<DialogRestartSceneLevels, Views.DialogRestartSceneLevels>(prefab)
{
    protected override void Setup() => dialogView.Setup(SpecialItemsFound, BonusItemsFound);
}
