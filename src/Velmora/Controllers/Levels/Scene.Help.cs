/*
 * Runs the dialogs that are due after the intro, then starts play. ShowHelpDialog awaits them one
 * after another and ends in StartScene, whether or not one was shown. Stored opened counts and the
 * special item flag decide what is due.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.HelpInfo;

namespace Brindlecove.Velmora.Controllers;

// What a player is shown, once each, between the intro and the first tap.
public sealed partial class Scene
{
    internal bool skipDialogs = false;

    private const string PinchZoomHelp = "help_menu_pinchzoom";

    [Inject] private readonly DialogHelp dialogHelp = null!;

    private async Task ShowHelpDialog()
    {
        log.Log("OnStartAnimInComplete");
        // Both checks are made before a dialog opens, since ShowHelp updates the counts they read.
        var page = gameMode.HelpMenu is { } modeHelp && GetCanShowHelpDialog(modeHelp.Name) ? modeHelp : null;
        var isPinchZoomHelpDue = playerSettings.IsPinchZoomEnabled && GetCanShowHelpDialog(PinchZoomHelp);
        if (isPinchZoomHelpDue)
        {
            await ShowHelp(PinchZoomHelp, null);
            await Delay(1);
        }

        if (page is not null)
        {
            await ShowHelp(gameMode.GetIsWord() ? "help_menu_modes_word" : "help_menu_modes_scene", page);
        }

        if (isPinchZoomHelpDue || page is not null)
        {
            await ShowTipDialog();
        }

        StartScene();
    }

    private bool GetCanShowHelpDialog(string helpId) =>
        !skipDialogs && playerSettings.GetCanShowHelp() && playerProgress.GetHelpOpenedCount(helpId) == 0;

    /// <summary>
    /// Counts under the id that was checked: the page's name, else the menu's. A menu that does not
    /// load is passed over uncounted.
    /// </summary>
    private Task ShowHelp(string menuId, HelpMenu? page) => HelpMenu.Load(menuId) is { } menu
        ? dialogHelp.Load().Show(menu, page).UpdateOpenedCount(page?.Name ?? menuId).OpenModal()
        : Task.CompletedTask;

    private async Task ShowTipDialog()
    {
        log.Log("ShowTipDialog");
        if (sceneModeInfo.SpecialItem && playerProgress.GetShowSpecialItemHint(scene.Name))
        {
            // OnSceneComplete sets this flag again when the tip is due.
            playerProgress.SetShowSpecialItemHint(scene.Name, false);
            await dialogNotification.Load("TIP_PROTIP", "TIP_SPECIALITEMS").OpenModal();
        }
    }
}
