/*
 * Watches the node's own particle system in a routine, then destroys or deactivates the node.
 * Enabling the component starts the watch and SetPlaybackTime starts it over. Both setters reach
 * the systems in the whole tree, but only the one on the node itself decides when the effect is
 * over.
 */
using YieldHelpers = Brindlecove.GameKit.Misc.YieldHelpers;

namespace Brindlecove.Velmora;

/// <summary>Removes a one-shot particle effect once it has played, and tells its owner.</summary>
public class ParticleHelper : Component
{
    /// <summary>Seconds between the last particle and the removal.</summary>
    internal float delay = 0;

    /// <summary>Destroys the object; otherwise it is only deactivated, for reuse.</summary>
    internal bool isKilled = true;

    private Routine? checkIsAlive;

    public event Action<Node>? DestroyEvent;

    private Particles? ParticleSystem => Node.Get<Particles>();

    public void SetPlaybackSpeed(float speed)
    {
        foreach (var system in Node.GetInTree<Particles>())
        {
            system.PlaybackSpeed = speed;
        }
    }

    public void SetPlaybackTime(float time)
    {
        foreach (var system in Node.GetInTree<Particles>())
        {
            system.Time = time;
        }

        // After a jump the full duration no longer fits, so the check goes straight to looking for
        // live particles.
        RestartCheck(0);
    }

    protected override void OnEnabled()
    {
        if (ParticleSystem is { } system)
        {
            RestartCheck(system.Duration + system.StartDelay);
        }
    }

    protected override void OnDestroyed() => DestroyEvent?.Invoke(Node);

    private void RestartCheck(float wait)
    {
        // Without this stop an older routine would run on and could remove the node too early.
        checkIsAlive?.Stop();
        checkIsAlive = ParticleSystem is { } system ? StartRoutine(CheckIsAlive(system, wait)) : null;
    }

    private IEnumerator<Wait> CheckIsAlive(Particles system, float wait)
    {
        // A delayed system has no particles at first and would look finished. With a duration of 2
        // and a start delay of 0.5, the first look comes after 2.5 seconds.
        yield return YieldHelpers.Get(wait);
        while (system.HasLiveParticles)
        {
            yield return YieldHelpers.Get(1);
        }

        yield return YieldHelpers.Get(delay);
        if (isKilled)
        {
            Node.Destroy();
        }
        else
        {
            Node.IsActive = false;
        }
    }
}
