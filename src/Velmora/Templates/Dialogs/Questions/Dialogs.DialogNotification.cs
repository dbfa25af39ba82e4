/*
 * Builds a message with one closing button, handing the view that button's label so that its
 * caption can be changed.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogNotification Notification() =>
        Skin.Dialog<Views.DialogNotification>("dialog_notification", 1400, (view, body) =>
    {
        view.titleGroup = body.Heading();
        view.body = body.Paragraph();
        view.button = body.Button("ok", "BTN_OK", ButtonLook.Green).Closes().Label!;
    });
}
