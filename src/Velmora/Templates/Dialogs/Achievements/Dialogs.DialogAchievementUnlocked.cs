/*
 * Builds the dialog for an earned achievement, handing the view an empty icon frame and paragraph
 * to fill in.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogAchievementUnlocked AchievementUnlocked() =>
        Skin.Dialog<Views.DialogAchievementUnlocked>("dialog_achievement_unlocked", 1300, (view, body) =>
        {
            body.Title("ACHIEVEMENT_EARNED");
            var stage = body.AddChild("medal").Sized(body.Width, 460);
            var rays = stage.Picture("Achievements/rays").Sized(640, 640).Node;
            // One turn takes 30 seconds, 12 degrees a second; the linear ease keeps the speed even
            // where the loop starts over.
            rays.RotateTo(-360, 30).SetEase(Ease.Linear).SetLoops(Tween.Forever);
            view.icon = stage.Frame("icon").At(0, 0).Sized(420, 420);
            view.unlocked = body.Paragraph();
            body.Button("ok", "BTN_OK", ButtonLook.Green).Closes();
        });
}
