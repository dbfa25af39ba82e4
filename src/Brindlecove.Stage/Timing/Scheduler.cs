using System.Collections.Concurrent;

namespace Brindlecove.Stage.Timing;

/// <summary>Resumes routines and awaiting tasks in the order they were started, and takes work from other threads.</summary>
internal sealed class Scheduler(Clock clock, Journal journal) : SynchronizationContext
{
    // Smaller than the tweens' tolerance: a tween ends no later than a wait of the same length.
    private const double Tolerance = 1e-6;

    private readonly List<Routine> flows = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private long pass;

    /// <summary>Told, on the posting thread, of work posted from anywhere.</summary>
    public Action? Posted { get; set; }

    public override void Post(SendOrPostCallback callback, object? state)
    {
        posted.Enqueue((callback, state));
        Posted?.Invoke();
    }

    /// <summary>
    /// Game-time seconds until the first timed wait is due, or none when work has been posted. A flow that waits for a condition
    /// or for the next frame is resumed by whatever frame comes next, as frame callbacks are.
    /// </summary>
    public double TimeToNextDue()
    {
        if (!posted.IsEmpty)
        {
            return 0;
        }

        var soonest = double.PositiveInfinity;
        foreach (var flow in flows)
        {
            if (flow is { IsRunning: true, Wait: { Phase: WaitPhase.Time, Duration: > 0 } wait })
            {
                soonest = Math.Min(soonest, Math.Max(0, flow.WaitingSince + wait.Duration - clock.Now));
            }
        }

        return soonest;
    }

    public override SynchronizationContext CreateCopy() => this;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, null);
        owner.HasRoutines = true;
        flows.Add(routine);
        Run(routine);
        return routine;
    }

    public void Await(Wait wait, Action continuation)
    {
        var flow = new Routine(null, null, continuation);
        flows.Add(flow);
        BeginWait(flow, wait);
    }

    public void StopAll(Component owner)
    {
        foreach (var flow in flows)
        {
            if (flow.Owner == owner)
            {
                flow.Stop();
            }
        }
    }

    public void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            journal.Guard(work, static w => w.Callback(w.State));
        }
    }

    public void Resume(WaitPhase phase)
    {
        pass++;
        flows.RemoveAll(static flow => !flow.IsRunning || flow.Owner is { IsDestroyed: true });
        for (var i = 0; i < flows.Count; i++)
        {
            var flow = flows[i];
            if (flow.IsRunning && flow.Wait?.Phase == phase && flow.WaitPass != pass && IsDue(flow, flow.Wait))
            {
                Run(flow);
            }
        }
    }

    private bool IsDue(Routine flow, Wait wait)
    {
        try
        {
            return wait.Owner is { IsDestroyed: true } || wait.Phase switch
            {
                WaitPhase.Completion => wait.Condition!(),
                WaitPhase.Time => clock.Frame > flow.WaitFrame && clock.Now - flow.WaitingSince >= wait.Duration - Tolerance,
                _ => true,
            };
        }
        catch (Exception exception)
        {
            Fail(flow, exception);
            return false;
        }
    }

    private void Run(Routine flow)
    {
        flow.Wait = null;
        try
        {
            if (flow.Owner is { IsDestroyed: false } && flow.Steps!.MoveNext())
            {
                BeginWait(flow, flow.Steps.Current);
                return;
            }

            flow.Stop();
            flow.Continuation?.Invoke();
        }
        catch (Exception exception)
        {
            Fail(flow, exception);
        }
    }

    private void BeginWait(Routine flow, Wait wait) =>
        (flow.Wait, flow.WaitingSince, flow.WaitFrame, flow.WaitPass) = (wait, clock.Now, clock.Frame, pass);

    private void Fail(Routine flow, Exception exception)
    {
        flow.Stop();
        journal.Exception(exception);
    }
}
