/*
 * Builds the main settings dialog: a grid of four buttons for the separate topics, one toggle, the
 * closing buttons and a faded line of information, each handed to the view that works them.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSettings Settings() => Skin.Dialog<Views.DialogSettings>("dialog_settings", 1460, (view, body) =>
    {
        body.Title("SETTINGS");
        // The height starts at 0 because FitsHeight has the grid set it from its rows.
        var grid = body.AddChild("topics").Sized(body.Width, 0);
        // Two cells of 610 and the gap of 36 make 1256, which has to fit inside the 1460 dialog.
        var cell = new Vector2(610, Skin.ButtonHeight);
        grid.Add(new GridLayout { CellSize = cell, LineLength = 2, Spacing = new Vector2(36), FitsHeight = true });
        view.audioButtonContainer = grid.Button("audio", "SETTINGS_AUDIO", icon: "volume_3");
        view.videoButtonContainer = grid.Button("video", "SETTINGS_VIDEO", icon: "monitor");
        view.languagesButtonContainer = grid.Button("languages", "SETTINGS_LANGUAGE", icon: "globe");
        view.difficultyButtonContainer = grid.Button("difficulty", "SETTINGS_DIFFICULTY", icon: "gauge");
        view.SkipHelpAndTooltips = body.Toggle("skip help", "SETTINGS_SKIP_HELP", 900);
        body.ApplyOrCancel(view);
        view.Info = body.Paragraph(size: 34).Tinted(Palette.FadedInk);
    });
}
