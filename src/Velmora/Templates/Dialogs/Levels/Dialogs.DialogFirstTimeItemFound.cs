/*
 * Builds the dialog for a first find: a title, a stage with slowly turning rays and character
 * pictures, a paragraph and a closing button. The five pictures share one size and get no position
 * of their own, and the view receives each of them and the paragraph to control.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogFirstTimeItemFound FirstTimeItemFound() =>
        Skin.Dialog<Views.DialogFirstTimeItemFound>("dialog_first_time_item_found", 1400, (view, body) =>
        {
            body.Title("FIRST_TIME_FOUND_TITLE");
            var stage = body.AddChild("stage").Sized(body.Width, 400);
            var rays = stage.Picture("Effects/rays").Sized(560, 560).Tinted(Color.Hex(0xffb92e));
            // Each loop is one full turn at constant speed, so it ends at the angle where the next
            // begins and no jump shows.
            rays.Node.RotateTo(-360, 50).SetEase(Ease.Linear).SetLoops(Tween.Forever);
            view.specialItem = Find(stage, "specialitem", "shield");
            view.bonusItem = Find(stage, "bonusitem", "robot");
            view.catsGroup = stage.AddChild("cats").Stretch();
            view.hiddenItemQuib = Find(view.catsGroup, "quib", "quib");
            view.hiddenItemBear = Find(view.catsGroup, "bear", "bear");
            view.hiddenItemNinja = Find(view.catsGroup, "ninja", "ninja");
            view.body = body.Paragraph();
            body.Button("continue", "BTN_CONTINUE", ButtonLook.Green).Closes();

            // The id names the node while the picture picks the art, so "specialitem" shows the
            // shield.
            static Image Find(Node parent, string id, string picture) => parent.Picture($"Characters/{picture}", id).Sized(360, 360);
        });
}
