using System.Diagnostics.CodeAnalysis;
using Brindlecove.LogKit;

namespace Brindlecove.Velmora.UI;

public class UIButton : UIButtonBehaviour
{
    /// <summary>Seconds between the click and its listeners, in which the click effect plays.</summary>
    internal float clickDelay = 0;

    private static readonly ILog log = LogManager.GetLogger("UIButton");

    private bool isClicked;

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Templates and controllers listen for a click by this name.")]
    public Signal onClick { get; } = new();

    protected virtual bool ShowsSelected => true;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (isClicked || !IsInteractable())
        {
            return;
        }

        // With a delay the effect plays at the click, and the sound and the listeners follow it; without one it comes last.
        if (clickDelay == 0)
        {
            Act();
        }
        else
        {
            isClicked = true;
            OnClick().Forget();
        }

        if (ShowsSelected)
        {
            ShowSelected();
        }
    }

    private async Task OnClick()
    {
        try
        {
            await Wait.Seconds(clickDelay).OwnedBy(this);
        }
        catch (OperationCanceledException exception)
        {
            // The button was destroyed first.
            log.LogException(exception);
            return;
        }

        isClicked = false;

        // In the meantime another button may have acted, or the view may have begun to close.
        if (IsActiveAndEnabled && IsInteractable())
        {
            Act();
        }
        else
        {
            log.Log($"the delayed click on {Name} is dropped");
        }
    }

    private void Act()
    {
        PlaySfx();
        SetHighlights(false);
        onClick.Invoke();
    }
}
