using System.Runtime.CompilerServices;

namespace Brindlecove.Stage.Timing;

/// <summary>What a routine yields or a task awaits. A wait holds no state of its user, so one can serve any number of flows.</summary>
public sealed class Wait
{
    private Wait(WaitPhase phase, float seconds = 0, Func<bool>? condition = null, IMortal? owner = null) =>
        (Phase, Duration, Condition, Owner) = (phase, seconds, condition, owner);

    public static Wait NextFrame { get; } = new(WaitPhase.Time);
    public static Wait EndOfFrame { get; } = new(WaitPhase.EndOfFrame);
    public static Wait FixedStep { get; } = new(WaitPhase.FixedStep);

    internal WaitPhase Phase { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }
    internal IMortal? Owner { get; }

    /// <summary>Until the tween has completed or been killed.</summary>
    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsActive);

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Game-time seconds; never less than until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitPhase.Time, seconds);

    /// <summary>Tested once a frame, after the tweens have moved and before timed waits resume.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitPhase.Completion, condition: condition);

    /// <summary>The same wait, but it cancels the awaiting task if the owner is destroyed first.</summary>
    public Wait OwnedBy(IMortal owner) => new(Phase, Duration, Condition, owner);

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.Condition?.Invoke() ?? false;

        public void OnCompleted(Action continuation) => Engine.Current.Scheduler.Await(wait, continuation);

        public void GetResult()
        {
            if (wait.Owner is { IsDestroyed: true })
            {
                throw new OperationCanceledException();
            }
        }
    }
}
