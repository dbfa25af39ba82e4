using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>The view of a whole screen.</summary>
public class UIControllerView : CanvasGroupBehaviour
{
    /// <summary>The length of the view's fades.</summary>
    internal float duration = 0.4f;

    [Inject] protected readonly UICanvas uiCanvas = null!;

    /// <summary>Called after the screen has changed which of its buttons take input.</summary>
    public virtual void CheckIfMouseOverButtons()
    {
    }

    public virtual async Task FadeOutAsync() => await CanvasGroup.FadeTo(0, duration);
}
