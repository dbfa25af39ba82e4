using Brindlecove.LogKit;

namespace Brindlecove.Velmora.UI;

/// <summary>Keeps the stack of open dialogs, the blur behind them and the Escape key that closes the top one.</summary>
public sealed class DialogManager : Component
{
    internal BlurPanel blurPanel = null!;
    internal float blurDuration;
    internal float blurRadius;

    private static readonly ILog log = LogManager.GetLogger("DialogManager");

    private readonly List<UICanvasGroup> dialogs = [];
    private Routine? escapePoll;

    // What is to happen when a fade of the blur or a restore ends. If that is cut short, it happens at once instead.
    private Action? pending;

    /// <summary>From the bottom of the stack to its top.</summary>
    public IReadOnlyList<UICanvasGroup> Dialogs => dialogs;

    /// <param name="onComplete">Starts the view's open transition after the delay it is given.</param>
    public void Open(UICanvasGroup view, Action<float> onComplete, bool canOpenBlurPanel, bool canHidePreviousDialog, float openDelay)
    {
        while (RunPending() || (dialogs.LastOrDefault()?.FinishTransition() ?? false))
        {
            // Each of these may close or open a dialog in turn; the new one goes on a stack that is at rest.
        }

        var below = dialogs.LastOrDefault();
        var delay = openDelay == 0 ? view.OpenDelay : openDelay;
        log.Log($"opening {view.Name}");
        dialogs.Add(view);
        view.Node.MoveToFront();
        if (below is null && canOpenBlurPanel)
        {
            blurPanel.Node.IsActive = true;
            blurPanel.DoBlur(blurRadius, blurDuration).SetDelay(delay).OnComplete(Defer(() => onComplete(0)));
            return;
        }

        if (canHidePreviousDialog)
        {
            below?.Hide();
        }

        onComplete(delay);
    }

    public void Close(UICanvasGroup view, Action onComplete, bool canCloseBlurPanel, bool canRestorePreviousDialog)
    {
        RunPending();
        var wasOnTop = dialogs.LastOrDefault() == view;
        dialogs.Remove(view);
        if (dialogs.Count == 0)
        {
            // Two dialogs that closed together have each left this to the other, and the next stack may forbid Escape.
            escapePoll?.Stop();
        }

        if (dialogs.Count > 0 && wasOnTop && canRestorePreviousDialog)
        {
            dialogs[^1].Restore(Defer(onComplete));
        }
        else if (dialogs.Count == 0 && canCloseBlurPanel)
        {
            var finish = Defer(onComplete);
            blurPanel.DoBlur(0, blurDuration).OnComplete(() =>
            {
                blurPanel.Node.IsActive = false;
                finish();
            });
        }
        else
        {
            onComplete();
        }
    }

    /// <summary>The first dialog of a stack decides for the whole stack whether Escape works.</summary>
    public void StartCheckForEscapeKey()
    {
        if (dialogs.Count == 1)
        {
            escapePoll?.Stop();
            escapePoll = StartRoutine(CheckForEscapeKey());
        }
    }

    public void StopCheckForEscapeKey()
    {
        if (dialogs.Count == 1)
        {
            escapePoll?.Stop();
        }
    }

    protected override void OnStarted()
    {
        blurPanel.Node.IsActive = false;
        blurPanel.Setup();
        blurPanel.UpdateBlur(0);
    }

    private Action Defer(Action step)
    {
        pending = step;
        return () => _ = ReferenceEquals(pending, step) && RunPending();
    }

    private bool RunPending()
    {
        var step = pending;
        pending = null;
        step?.Invoke();
        return step is not null;
    }

    private IEnumerator<Wait> CheckForEscapeKey()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (Engine.Input.IsHeld(Key.Escape) && dialogs is [.., { IsInteractable: true } top])
            {
                top.IsInteractable = false;
                top.Close(isImmediate: false);
            }
        }
    }
}
