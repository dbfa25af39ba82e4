/*
 * Builds the congratulation notice with three panels: shields, robots and the finale. Each call
 * returns a panel and its detail label, stored together in the view, and a replay button is put
 * ahead of continue.
 */
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static DialogSceneLevelsCompleted SceneLevelsCompleted() =>
        SceneNotice<DialogSceneLevelsCompleted>("dialog_scene_levels_completed", "CONGRATULATIONS", (view, body) =>
        {
            (view.panelSpecialItems, view.unlimitedMode) = AllFound(body, "shield");
            (view.panelBonusItems, view.bonusGamesMode) = AllFound(body, "robot");
            (view.panelUnlimited, view.finale) = News(body, "Skin/trophy", "NOTICE_UNLIMITED_DONE", "NOTICE_FINALE_GOAL");
        },
        (view, buttons) => view.replayButtonContainer = buttons.Button("replay", "BTN_REPLAY", ButtonLook.Teal, 580, "restart"));
}
