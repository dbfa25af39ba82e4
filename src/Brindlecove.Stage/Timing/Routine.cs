namespace Brindlecove.Stage.Timing;

/// <summary>A flow that the scheduler resumes: a per-frame routine, or a task's single await.</summary>
public sealed class Routine
{
    internal Routine(Component? owner, IEnumerator<Wait>? steps, Action? continuation) =>
        (Owner, Steps, Continuation) = (owner, steps, continuation);

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }
    internal IEnumerator<Wait>? Steps { get; }
    internal Action? Continuation { get; }
    internal Wait? Wait { get; set; }
    internal double WaitingSince { get; set; }
    internal long WaitFrame { get; set; }
    internal long WaitPass { get; set; }

    /// <summary>The routine never resumes again. It may stop itself, and then runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;
}
