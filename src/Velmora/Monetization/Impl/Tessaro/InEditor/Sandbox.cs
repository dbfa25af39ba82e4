using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Monetization.Impl.Tessaro.InEditor;

/// <summary>Plain panels in place of the SDK's own screens, one at a time, all closed by one button.</summary>
public sealed class Sandbox(UIButton closeButton, Node sandboxPromotion, Node sandboxStoryApp, Node sandboxCustomerSupport) : Component
{
    public void SetEnabled(bool isEnabled, Node panel) => Node.IsActive = panel.IsActive = isEnabled;

    public void Setup(Node panel) => SetEnabled(true, panel);

    public void ShutDown(Node panel)
    {
        SetEnabled(false, panel);
        closeButton.onClick.Clear();
    }

    public void CloseWebView() => ShutDown(sandboxCustomerSupport);

    public void OpenTessaroFablehallApp()
    {
        Setup(sandboxStoryApp);
        closeButton.onClick.Add(() => ShutDown(sandboxStoryApp));
    }

    public async Task<bool> ShowCustomerSupportWall()
    {
        Setup(sandboxCustomerSupport);
        closeButton.onClick.Add(CloseWebView);
        await Wait.Until(() => !sandboxCustomerSupport.IsActive);
        return false;
    }

    protected override void OnCreated() => Array.ForEach([sandboxPromotion, sandboxStoryApp, sandboxCustomerSupport], ShutDown);
}
