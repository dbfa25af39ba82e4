/*
 * Builds the question that offers to skip or leave a level, with both choices made by one local
 * function so that their rows keep the same layout.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSkip Skip() => Skin.Dialog<Views.DialogSkip>("dialog_skip", 1500, (view, body) =>
    {
        view.titleGroup = body.Heading();
        view.skipButtonContainer = Option("skip", "SKIP_LEVEL", ButtonLook.Teal, "skip");
        // Option returns the button alone; its parent is the row, which takes in the explanation
        // as well.
        view.skipPanel = view.skipButtonContainer.Node.Parent!;
        view.abortButtonContainer = Option("leave", "LEAVE_LEVEL", ButtonLook.Wood, "map");
        body.CloseCorner();

        UIButtonContainer Option(string name, string term, ButtonLook look, string icon)
        {
            var row = body.Row(44, name: $"{name} option");
            var button = row.Button(name, term, look, 520, icon);
            // 564 is the button's 520 plus the row's gap of 44, so it must follow a change to
            // either.
            row.Paragraph($"{term}_DESC", 46, Anchor.Left).Node.Width = body.Width - 564;
            return button;
        }
    });
}
