namespace Brindlecove.Velmora.Core;

/// <summary>Carries across a change of scenes which way the player is travelling.</summary>
public sealed class TransitionManager : Component
{
    public enum State
    {
        None = 0,
        FromMap = 1,
        ReturnToMap = 2,
        ReturnToMainMenu = 3,
    }

    public State TransitionState { get; set; }

    /// <summary>Run by the greetings or the postcard once it has faded out.</summary>
    public Action? OnTransitionComplete { get; set; }

    /// <summary>Starts a level's intro when the screen that covers it has gone, or at once when none does.</summary>
    public void WhenVisible(Action intro)
    {
        if (TransitionState == State.None)
        {
            intro();
            return;
        }

        OnTransitionComplete = () =>
        {
            OnTransitionComplete = null;
            intro();
        };
    }

    /// <summary>
    /// Ends the transition. Its callback still sees which way the player came, and a level that leaves again from inside it keeps
    /// the state that it has set, or it would come back to the main menu instead of the map.
    /// </summary>
    public void Complete()
    {
        var state = TransitionState;
        Engine.Journal.Guard(() => OnTransitionComplete?.Invoke());
        if (TransitionState == state)
        {
            TransitionState = State.None;
        }
    }
}
