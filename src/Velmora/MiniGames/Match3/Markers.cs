namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>Marks a swap. Its "hint_clear" animation ends in <see cref="OnClearEvent"/>.</summary>
public sealed class Hint(Animator anim) : Component
{
    public void Clear() => anim.Play("hint_clear");

    public void OnClearEvent() => Node.Destroy();

    public void Pause(bool isPaused) => anim.Enabled = !isPaused;
}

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

/// <summary>The effect that runs along a cleared line. It is drawn heading right.</summary>
public sealed class ParticleFx : ParticleBase
{
    /// <summary>Added to every travel time.</summary>
    internal float time;

    public void Move(Vector2 end, float travelTime)
    {
        Node.Rotation = (end - Node.LocalPosition).ToAngle();
        Node.MoveLocalTo(end, time + travelTime).OnComplete(Node.Destroy);
    }
}
