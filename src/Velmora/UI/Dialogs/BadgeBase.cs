/*
 * Joins a badge's view to callbacks of its controller. Load makes the view and must come before
 * Open. The callbacks live in the controller, so another Load keeps them.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>The controller of a small notice that comes and goes by itself, outside the stack of dialogs.</summary>
public abstract class BadgeBase<T, TBadgeView>(Func<TBadgeView> prefab)
    where T : BadgeBase<T, TBadgeView>
    where TBadgeView : Views.Badge
{
    protected TBadgeView badgeView = null!;

    [Inject] private readonly UICanvas uiCanvas = null!;

    private Action<T>? onAfterOpenAction;
    private Action<T>? onAfterCloseAction;

    public bool IsOpen { get; private set; }

    public void Load()
    {
        badgeView = uiCanvas.LoadDialog(prefab);
        // The field is read when the event comes, so a callback set after Load still runs.
        badgeView.AfterOpenEvent += _ => onAfterOpenAction?.Invoke((T)this);
        badgeView.AfterCloseEvent += _ =>
        {
            // Cleared first, so that the callback already finds the badge closed.
            IsOpen = false;
            onAfterCloseAction?.Invoke((T)this);
        };
    }

    public void Open(float delay = 0)
    {
        badgeView.Open(delay);
        IsOpen = true;
    }

    public void OnAfterClose(Action<T> callback) => onAfterCloseAction = callback;

    protected void OnAfterOpen(Action<T> callback) => onAfterOpenAction = callback;
}
