using Brindlecove.Velmora.Templates;

namespace Velmora.Tests.Examples.Templates;

/// <summary>The example dialog's template. The game's are methods of its partial class <c>Dialogs</c>.</summary>
public static class ExampleDialogs
{
    public static Views.DialogExample Example() => Skin.Dialog<Views.DialogExample>("dialog_example", 1300, (view, body) =>
    {
        view.titleGroup = body.Heading("EXAMPLE_DIALOG_TITLE");
        view.body = body.Paragraph("EXAMPLE_DIALOG_TEXT");
        (view.noButtonContainer, view.yesButtonContainer) = body.Choice("BTN_NO", "BTN_YES");
    });
}
