using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.UI;

/// <summary>Makes a button open a web address, once the device is known to be online.</summary>
public sealed class UIButtonLink(UIButton button, Label label, string link, bool showLink) : Component
{
    [Inject] private readonly ConnectionManager connectionManager = null!;

    protected override void OnStarted()
    {
        label.Text = $"<u><link=\"{link}\">{link}</link></u>";
        label.Enabled = showLink;
        // The panel keeps the texts of its last notice, which may have been the publisher's: name the offline ones.
        button.onClick.Set(() => connectionManager.Open(
            () => Engine.Host.OpenUrl(link), onCancel: null, isRetryButtonEnabled: true, "OFFLINE_TITLE", "OFFLINE_TEXT", "BTN_CANCEL")
            .Forget());
    }
}
