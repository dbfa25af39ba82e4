/*
 * Builds the dialogs that ask or tell the player something, and the pause menu. Each builder
 * passes the view the parts it works with, mostly button containers, and leaves the meaning of a
 * choice to the view. Closing is the exception: the OK button of the notification and the corner
 * of the skip dialog get it here.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

/// <summary>The templates of the dialogs' views.</summary>
public static partial class Dialogs
{
    public static Views.DialogConfirmation Confirmation() =>
        Skin.Dialog<Views.DialogConfirmation>("dialog_confirmation", 1300, (view, body) =>
    {
        view.titleGroup = body.Heading();
        view.body = body.Paragraph();
        (view.noButtonContainer, view.yesButtonContainer) = body.Choice("BTN_NO", "BTN_YES");
    });

    public static Views.DialogNotification Notification() =>
        Skin.Dialog<Views.DialogNotification>("dialog_notification", 1400, (view, body) =>
    {
        view.titleGroup = body.Heading();
        view.body = body.Paragraph();
        // The view gets just the caption, since the button already closes the dialog. The label is
        // there because the button is built with a term.
        view.button = body.Button("ok", "BTN_OK", ButtonLook.Green).Closes().Label!;
    });

    public static Views.DialogSkip Skip() => Skin.Dialog<Views.DialogSkip>("dialog_skip", 1500, (view, body) =>
    {
        view.titleGroup = body.Heading();
        view.skipButtonContainer = Option("skip", "SKIP_LEVEL", ButtonLook.Teal, "skip");
        // The parent is the row made by Option, so the view can treat button and description as
        // one. This relies on the button standing directly in that row.
        view.skipPanel = view.skipButtonContainer.Node.Parent!;
        view.abortButtonContainer = Option("leave", "LEAVE_LEVEL", ButtonLook.Wood, "map");
        body.CloseCorner();

        // The description's term is derived from the button's, as SKIP_LEVEL gives
        // SKIP_LEVEL_DESC, so a new option needs both texts.
        UIButtonContainer Option(string name, string term, ButtonLook look, string icon)
        {
            var row = body.Row(44, name: $"{name} option");
            var button = row.Button(name, term, look, 520, icon);
            // The 564 is the button's width of 520 plus the row's spacing of 44; the text takes
            // what remains of the body.
            row.Paragraph($"{term}_DESC", 46, Anchor.Left).Node.Width = body.Width - 564;
            return button;
        }
    });

    public static Views.DialogRestartOrMap RestartOrMap() =>
        Skin.Dialog<Views.DialogRestartOrMap>("dialog_restart_or_map", 1720, (view, body) =>
    {
        view.titleGroup = body.Heading();
        view.body = body.Paragraph();
        // Three buttons of 480 need 1440 before spacing, which is why this dialog is wider than
        // the others here.
        var row = body.Row();
        view.abortButtonContainer = row.Button("leave", "LEAVE_LEVEL", ButtonLook.Wood, 480, "map");
        view.skipButtonContainer = row.Button("skip", "SKIP_LEVEL", ButtonLook.Teal, 480, "skip");
        view.restartButtonContainer = row.Button("restart", "BTN_RESTART", ButtonLook.Green, 480, "restart");
    });

    public static Views.DialogMenu Menu() => Skin.Dialog<Views.DialogMenu>("dialog_menu", 940, (view, body) =>
    {
        body.Title("PAUSED");
        var column = body.Column(body.Width, 24);
        view.resumeButtonContainer = column.Button("resume", "BTN_RESUME", ButtonLook.Green, 680, "play");
        view.settingsButtonContainer = column.Button("options", "OPTIONS", ButtonLook.Teal, 680, "gear");
        view.helpButtonContainer = column.Button("help", "HELP", ButtonLook.Teal, 680, "help");
        view.mapButtonContainer = column.Button("map", "BTN_MAP", ButtonLook.Wood, 680, "map");
        view.mainMenuButtonContainer = column.Button("main menu", "BTN_MAIN_MENU", ButtonLook.Wood, 680, "home");
    });
}
