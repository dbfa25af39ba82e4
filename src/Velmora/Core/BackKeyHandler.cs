namespace Brindlecove.Velmora.Core;

/// <summary>Holds the back-key action of the screen in front. Screens disable it while they change.</summary>
public sealed class BackKeyHandler : Component
{
    private Node? listener;
    private Func<bool>? canInvokeCallbackFunc;
    private Action? callbackAction;

    /// <summary>Replaces the registration. The action runs in every frame in which the key is held and the predicate holds.</summary>
    public void Register(Node eventListener, Func<bool>? canInvokeCallback, Action? callback)
    {
        (listener, canInvokeCallbackFunc, callbackAction) = (eventListener, canInvokeCallback, callback);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Engine.Input.IsHeld(Key.Escape) && listener is { IsActiveInHierarchy: true } && canInvokeCallbackFunc?.Invoke() == true)
        {
            callbackAction?.Invoke();
        }
    }
}
