/*
 * Builds the options dialog as a column of four buttons for the view to respond to. Three are
 * handed over as the bare button, but the account entry as its whole container.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogOptions Options() => Skin.Dialog<Views.DialogOptions>("dialog_options", 940, (view, body) =>
    {
        body.Title("OPTIONS");
        var column = body.Column(body.Width, 24);
        view.SettingsButton = column.Button("settings", "SETTINGS", ButtonLook.Teal, 680, "gear").Button;
        view.CreditsButton = column.Button("credits", "CREDITS", ButtonLook.Teal, 680, "star").Button;
        view.SupportButton = column.Button("support", "OPTIONS_SUPPORT", ButtonLook.Wood, 680, "letter").Button;
        view.TqButtonContainer = column.Button("account", "TQ_LOGIN", ButtonLook.Wood, 680, "key");
        body.CloseCorner();
    });
}
