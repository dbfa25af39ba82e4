/*
 * Builds a yes-or-no question with heading and text left for the view to fill; Choice returns its
 * buttons in argument order, no before yes.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogConfirmation Confirmation() =>
        Skin.Dialog<Views.DialogConfirmation>("dialog_confirmation", 1300, (view, body) =>
    {
        view.titleGroup = body.Heading();
        view.body = body.Paragraph();
        (view.noButtonContainer, view.yesButtonContainer) = body.Choice("BTN_NO", "BTN_YES");
    });
}
