/*
 * Exposes the buttons of a menu dialog, each read through its container. SetEnableMapButton
 * switches the map button's container rather than the button itself, and the settings button is
 * the only one whose container is public as well.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogMenu : Dialog
{
    internal UIButtonContainer mainMenuButtonContainer = null!;
    internal UIButtonContainer mapButtonContainer = null!;
    internal UIButtonContainer settingsButtonContainer = null!;
    internal UIButtonContainer helpButtonContainer = null!;
    internal UIButtonContainer resumeButtonContainer = null!;

    public UIButton MainMenuButton => mainMenuButtonContainer.Button;
    public UIButton MapButton => mapButtonContainer.Button;
    public UIButton SettingsButton => settingsButtonContainer.Button;
    public UIButtonContainer SettingsButtonContainer => settingsButtonContainer;
    public UIButton HelpButton => helpButtonContainer.Button;
    public UIButton ResumeButton => resumeButtonContainer.Button;

    public void SetEnableMapButton(bool isEnabled) => mapButtonContainer.SetActive(isEnabled);
}
