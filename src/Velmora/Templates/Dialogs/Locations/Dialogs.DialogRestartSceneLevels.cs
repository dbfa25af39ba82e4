/*
 * Builds the notice offering to play a scene's levels again, with a row of item places that start
 * out as missing. The view gets the filled sprites along with the pictures, so it can swap them in
 * for what was found.
 */
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static DialogRestartSceneLevels RestartSceneLevels() =>
        SceneNotice<DialogRestartSceneLevels>("dialog_restart_scene_levels", "NOTICE_AGAIN", (view, body) =>
        {
            var finds = Well(body, "finds", 220).Row(12).At(0, 0);
            (view.specialItemFilledSprite, view.bonusItemFilledSprite) = (Sprite.At("Characters/shield"), Sprite.At("Characters/robot"));
            // Places adds to the shared row as it runs, so the order of these statements is the
            // order on screen: shields, gap, robots.
            view.specialItemsFilled = Places("shield", LevelTemplate.Shields);
            finds.AddChild("gap").Sized(70, 0);
            view.bonusItemsFilled = Places("robot", LevelTemplate.Robots);
            body.Paragraph("NOTICE_RESTART", 50);

            List<Image> Places(string kind, int count) =>
                [.. Enumerable.Range(0, count).Select(_ => finds.Picture($"Map/{kind}_missing").Sized(160, 160))];
        });
}
