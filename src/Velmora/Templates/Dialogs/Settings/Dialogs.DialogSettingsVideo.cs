/*
 * Builds the video dialog, with a strip of quality levels and a full-screen toggle.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSettingsVideo SettingsVideo() =>
        Skin.Dialog<Views.DialogSettingsVideo>("dialog_settings_video", 1400, (view, body) =>
        {
            body.Title("SETTINGS_VIDEO");
            body.Paragraph("SETTINGS_QUALITY");
            view.qualityScrollSnap = body.Pages(150);
            // A factory, not a label: each call makes a fresh node, so pages never share one.
            view.qualityTemplate = () => new Node("qualities").Text(null, TextRole.Heading, 80);
            view.EnableFullScreen = body.Toggle("full screen", "SETTINGS_FULL_SCREEN", 500);
            body.ApplyOrCancel(view);
        });
}
