using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Game;

/// <summary>The strip of the HUD that tells the player what to find.</summary>
public abstract class ItemList : CanvasGroupBehaviour
{
    /// <summary>A set's countdown has run out, and the set is marked as timed out.</summary>
    public event Action<Set>? OnSequenceTimeOutEvent;

    /// <summary>How many sets are shown at once.</summary>
    public abstract int DisplayCount { get; }

    public virtual void Setup(
        GameMode gameMode, string languageId, string sceneName, SceneLevelInfo.SceneModeInfo level, float sequenceDuration)
    {
    }

    /// <summary>Follows a change of language.</summary>
    public virtual void RefreshList(string languageId, string sceneName)
    {
    }

    public virtual void StartSequence()
    {
    }

    public virtual void StopSequence()
    {
    }

    public virtual void PauseSequence(bool isPaused)
    {
    }

    public abstract void FillItemList(ISetSource sets);

    /// <summary>One item of a shown set has been found, or the set has timed out.</summary>
    public abstract void UpdateItemList(Set set, ISetSource sets);

    public void FadeItemList(float duration, float targetAlpha)
    {
        CanvasGroup.KillTweens();
        CanvasGroup.FadeTo(targetAlpha, duration);
    }

    protected void OnSequenceTimeOut(Set set)
    {
        set.IsTimedOut = true;
        OnSequenceTimeOutEvent?.Invoke(set);
    }

    /// <summary>Has the next set shown, if there is one.</summary>
    protected static bool ShowNext(ISetSource sets, Action<Set> show)
    {
        if (sets.DequeueSet() is not { } set)
        {
            return false;
        }

        show(set);
        sets.OnSetShown(set);
        return true;
    }
}
