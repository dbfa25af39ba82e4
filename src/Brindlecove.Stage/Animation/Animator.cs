namespace Brindlecove.Stage.Animation;

/// <summary>
/// Plays one named state at a time. Disabling it or a speed of 0 holds the animation. Events come once each and in order,
/// however long a frame is, because game logic hangs on them.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationState> states = [];
    private AnimationState? playing;
    private float time;
    private int nextEvent;
    private int playCount;

    public float Speed { get; set; } = 1;

    /// <summary>The name of the state that is playing, or none.</summary>
    public string? Current { get; private set; }

    public Animator Define(string name, AnimationState state)
    {
        states[name] = state with { Events = [.. state.Events.OrderBy(e => e.At)] };
        return this;
    }

    /// <summary>Starts a state from its beginning. The events still due in the state it replaces never come.</summary>
    public void Play(string name)
    {
        (playing, Current, time, nextEvent) = (states[name], name, 0, 0);
        playCount++;
    }

    public void Stop()
    {
        (playing, Current) = (null, null);
        playCount++;
    }

    protected internal override void OnFrame()
    {
        if (playing is not { } state || Speed == 0)
        {
            return;
        }

        time += Engine.Clock.Delta * Speed;
        var fraction = state.Duration > 0 ? MathF.Min(time / state.Duration, 1) : 1;
        var run = playCount;
        state.Pose(fraction);
        while (run == playCount && nextEvent < state.Events.Length && state.Events[nextEvent].At <= fraction)
        {
            state.Events[nextEvent++].Raise();
        }

        if (run != playCount || fraction < 1)
        {
            return;
        }

        if (state.Loops)
        {
            (time, nextEvent) = (time - state.Duration, 0);
        }
        else
        {
            Stop();
        }
    }
}
