/*
 * Lets the player choose quality and full screen, both filled from the engine's current state.
 * Apply sets and saves a changed quality first, then looks at the full-screen switch. If that is
 * unchanged the dialog closes at once; otherwise ChangeScreen keeps it open but locked until the
 * screen change has ended.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The quality level and the full-screen switch. Nothing changes before Apply.</summary>
public sealed class DialogSettingsVideo(Func<Views.DialogSettingsVideo> prefab)
    : DialogBase<DialogSettingsVideo, Views.DialogSettingsVideo>(prefab)
{
    private static readonly ILog log = LogManager.GetLogger("DialogSettingsVideo");

    [Inject] private readonly App app = null!;

    private static IScreen Screen => Engine.Current.Screen;
    private static Renderer Renderer => Engine.Current.Renderer;

    protected override void Setup()
    {
        var (width, height, refreshRate) = Screen.Monitor;
        log.LogFormat(LogType.Log, "current resolution {0} x {1} @ {2} is fullscreen {3}", width, height, refreshRate, Screen.IsFullScreen);
        log.LogFormat(LogType.Log, "quality level {0} {1}", Renderer.QualityLevel, Renderer.QualityNames[Renderer.QualityLevel]);
        dialogView.SetupQualitySettings(Renderer.QualityNames, Renderer.QualityLevel);
        dialogView.EnableFullScreen.IsOn = Screen.IsFullScreen;
        // Hidden on mobile devices, where the switch keeps the current state and so asks for no
        // change.
        dialogView.EnableFullScreen.Node.IsActive = !Engine.Current.Host.Device.IsMobile;
        // Not wired with CloseOn, because Apply closes the dialog itself, at times only after the
        // screen change.
        dialogView.ApplyButton.onClick.Set(Apply);
        CloseOn(dialogView.CancelButton);
    }

    private void Apply()
    {
        var quality = dialogView.GetSelectedQuality();
        if (quality != Renderer.QualityLevel)
        {
            playerSettings.GraphicsQuality = Renderer.QualityLevel = quality;
            playerProfiles.SaveSettings();
            log.LogFormat(LogType.Log, "new quality settings {0}", Renderer.QualityNames[quality]);
        }

        if (dialogView.EnableFullScreen.IsOn == Screen.IsFullScreen)
        {
            Close();
            return;
        }

        playerSettings.IsFullScreen = dialogView.EnableFullScreen.IsOn;
        playerProfiles.SaveSettings();
        // Not awaited, so Apply can return while the dialog is still open.
        ChangeScreen().Forget();
    }

    private async Task ChangeScreen()
    {
        // Keeps the player from pressing Apply or Cancel during the change.
        dialogView.IsInteractable = false;
        try
        {
            await app.ChangeScreen(playerSettings.IsFullScreen);
        }
        finally
        {
            // In finally, so that a failed change does not leave a locked dialog open.
            Close();
        }
    }
}
