/*
 * Adds a view's close to the button on its own node, and does nothing without a UIButtonContainer
 * there.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>Makes its container's button close a view.</summary>
public sealed class UICloseButton(UICanvasGroup uiCanvasGroup) : Component
{
    protected override void OnStarted() => Node.Get<UIButtonContainer>()?.Button.onClick.Add(Close);

    private void Close()
    {
        // Input goes first, so that a second click does not ask for another close.
        uiCanvasGroup.IsInteractable = false;
        uiCanvasGroup.Close(isImmediate: false);
    }
}
