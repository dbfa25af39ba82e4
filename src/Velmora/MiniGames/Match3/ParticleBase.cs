namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>An effect that the refill waits for.</summary>
public class ParticleBase : Component
{
    /// <summary>It lives until it is given an end. Any other reports its end after its duration, and removes itself.</summary>
    internal bool isKilled;

    internal float duration;

    /// <summary>Raised once, when the effect's time is up or it is destroyed.</summary>
    public event Action<ParticleBase>? DestroyEvent;

    public void SetKillTime(float t) => Tween.After(this, t, isKilled ? Node.Destroy : OnDestroyEvent);

    protected override void OnStarted()
    {
        if (!isKilled)
        {
            SetKillTime(duration);
        }
    }

    protected override void OnDestroyed() => OnDestroyEvent();

    private void OnDestroyEvent()
    {
        DestroyEvent?.Invoke(this);
        DestroyEvent = null;
    }
}
