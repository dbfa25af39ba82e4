/*
 * Builds the question that offers to leave, skip or restart a level; the callback fills the view's
 * fields, and no press is handled here.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogRestartOrMap RestartOrMap() =>
        Skin.Dialog<Views.DialogRestartOrMap>("dialog_restart_or_map", 1720, (view, body) =>
    {
        view.titleGroup = body.Heading();
        view.body = body.Paragraph();
        var row = body.Row();
        // Three buttons of 480 take 1440 of the dialog's 1720, which leaves 280 for gaps and
        // edges.
        view.abortButtonContainer = row.Button("leave", "LEAVE_LEVEL", ButtonLook.Wood, 480, "map");
        view.skipButtonContainer = row.Button("skip", "SKIP_LEVEL", ButtonLook.Teal, 480, "skip");
        view.restartButtonContainer = row.Button("restart", "BTN_RESTART", ButtonLook.Green, 480, "restart");
    });
}
