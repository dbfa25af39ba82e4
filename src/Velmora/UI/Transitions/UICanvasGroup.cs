/*
 * Runs a view through opening, hiding, restoring and closing, with one UIAnimController playing
 * all four transitions. PreOpen must come before Open, since it records the resting position that
 * every later transition uses. A new transition kills the running one without its completion
 * callback, so isHidden and isClosing decide which calls may start one. Closing is final: it ends
 * by destroying the node.
 */
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>A view that opens, can be hidden and restored under another, and destroys itself when it has closed.</summary>
public abstract class UICanvasGroup : CanvasGroupBehaviour
{
    internal TransitionState openTransitionState = new();
    internal TransitionState closeTransitionState = new();
    internal TransitionState hideTransitionState = new();
    internal TransitionState restoreTransitionState = new();

    [Inject] private readonly UICanvas uiCanvas = null!;

    private UIAnimController uiAnimController = null!;
    private Vector2 startingPosition;
    private bool isHidden;
    private bool isClosing;

    public event Action<UICanvasGroup>? BeforeOpenEvent;

    public event Action<UICanvasGroup>? AfterOpenEvent;

    public event Action<UICanvasGroup>? BeforeCloseEvent;

    public event Action<UICanvasGroup>? AfterCloseEvent;

    public float OpenDelay => openTransitionState.Delay;

    /// <summary>Notes the resting place and hides the view. It takes no input from here until it has opened.</summary>
    public void PreOpen()
    {
        IsInteractable = false;
        startingPosition = Node.AnchoredPosition;
        // Puts the view in its hidden state now, so it does not show at rest before the opening
        // tween exists.
        uiAnimController.Prepare(CanvasGroup, startingPosition, openTransitionState);
    }

    public void Open(float delay)
    {
        // Opening now would kill the closing tween, and the view would never be destroyed.
        if (!isClosing)
        {
            Play(openTransitionState with { Delay = delay }, AnimationType.In).OnStart(OnBeforeOpen).OnComplete(OnAfterOpen);
        }
    }

    /// <summary>Only the first call counts.</summary>
    public void Close(bool isImmediate)
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        if (isHidden)
        {
            // Completes a hide or restore still under way, so its onComplete runs; Play would kill
            // it and drop the callback.
            uiAnimController.Finish();
        }

        var closing = Play(closeTransitionState, AnimationType.Out).OnStart(OnBeforeClose).OnComplete(OnAfterClose);
        if (isImmediate)
        {
            // Runs the closing callbacks at once, so the node is told to destroy itself before
            // Close returns.
            closing.Complete();
        }
    }

    public void Hide(Action? onComplete = null)
    {
        if (!isHidden && !isClosing)
        {
            isHidden = true;
            // Pointer input is let through as soon as hiding starts, not when it ends.
            CanvasGroup.BlocksPointer = false;
            Play(hideTransitionState, AnimationType.Out).OnComplete(onComplete);
        }
    }

    public void Restore(Action? onComplete = null)
    {
        if (isClosing)
        {
            // No restore will play, but a caller waiting for the callback still gets it.
            onComplete?.Invoke();
            return;
        }

        CanvasGroup.BlocksPointer = true;
        Play(restoreTransitionState, AnimationType.In).OnComplete(() =>
        {
            // Cleared only at the end, so Hide does nothing during a restore, and Close finishes
            // the restore first.
            isHidden = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>Jumps to the end of a transition that is under way, so that its end step is not lost.</summary>
    /// <returns>False when there was none.</returns>
    public bool FinishTransition()
    {
        var wasRunning = uiAnimController.IsRunning;
        uiAnimController.Finish();
        // Also false when a callback run by Finish has started another transition on this view.
        return wasRunning && !uiAnimController.IsRunning;
    }

    protected override void PostAwake() => uiAnimController = new UIAnimController(uiCanvas);

    protected virtual void OnBeforeOpen()
    {
        IsInteractable = false;
        BeforeOpenEvent?.Invoke(this);
    }

    protected virtual void OnAfterOpen()
    {
        IsInteractable = true;
        AfterOpenEvent?.Invoke(this);
    }

    protected virtual void OnBeforeClose() => BeforeCloseEvent?.Invoke(this);

    protected virtual void OnAfterClose()
    {
        Node.Destroy();
        // Subscribers are told after the destroy call, so they should not count on using the
        // view's node.
        AfterCloseEvent?.Invoke(this);
    }

    private Tween Play(TransitionState state, AnimationType type) => uiAnimController.Play(CanvasGroup, startingPosition, state, type);
}
