namespace Brindlecove.Velmora.UI;

/// <summary>An effect that an element plays when it first appears.</summary>
public abstract class UIStartEffect : Component
{
    internal float delay = 0;
    internal float duration = 0.3f;
    internal Ease ease = Ease.OutBack;
    internal bool onStart = true;

    protected sealed override void OnStarted()
    {
        if (onStart)
        {
            Play();
        }
    }

    protected abstract void Play();
}
