/*
 * Exposes the buttons of the options dialog for callers to use; TqButton is read through its
 * container, which must be assigned first.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogOptions : Dialog
{
    public UIButton SettingsButton { get; internal set; } = null!;
    public UIButton SupportButton { get; internal set; } = null!;
    public UIButton CreditsButton { get; internal set; } = null!;

    /// <summary>The button of the publisher's account.</summary>
    public UIButtonContainer TqButtonContainer { get; internal set; } = null!;

    public UIButton TqButton => TqButtonContainer.Button;
}
