/*
 * Builds the notice for a scene where one kind of item is complete and the other is not. The two
 * public methods differ only in dialog name and in which kind is found and which is missing.
 */
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static DialogSceneAllItemsFound SceneAllSpecialItemsFound() =>
        AllItemsFound("dialog_scene_all_special_items_found", "shield", "robot");

    public static DialogSceneAllItemsFound SceneAllBonusItemsFound() =>
        AllItemsFound("dialog_scene_all_bonus_items_found", "robot", "shield");

    private static DialogSceneAllItemsFound AllItemsFound(string name, string found, string missing) =>
        SceneNotice<DialogSceneAllItemsFound>(name, "NOTICE_AGAIN", (view, body) =>
        {
            view.goal = AllFound(body, found).Detail;
            // With "robot" missing, the texts are NOTICE_ROBOTS_MISSING and NOTICE_ROBOTS_LEFT.
            var term = $"NOTICE_{missing.ToUpperInvariant()}S";
            view.remaining = News(body, $"Characters/{missing}", $"{term}_MISSING", $"{term}_LEFT").Detail;
        });
}
