/*
 * Builds the pause dialog as one column of five equally wide buttons, each handed to the view.
 * None is marked with Closes() here, so the response to a press is left to whoever uses the view.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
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
