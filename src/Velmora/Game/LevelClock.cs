using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Game;

/// <summary>
/// A level's clock. Against the clock it counts down from the time limit and warns at 30, 15, 10 and 5 seconds left, each
/// warning once and in turn; otherwise it counts up, and a relaxed clock stops at the most that it can show.
/// </summary>
public sealed class LevelClock
{
    /// <summary>59:59.</summary>
    public const int LastSecondShown = 59 * 60 + 59;

    private readonly Queue<int> warnings = new([30, 15, 10, 5]);
    private float limit;

    /// <summary>The mode that the level began with. The menu can change the setting, but a clock that has counted up must not be
    /// paid for as time left.</summary>
    public TimeMode Mode { get; private set; }

    /// <summary>Seconds left against the clock, else seconds played.</summary>
    public float Time { get; set; }

    /// <summary>The clock has counted up as far as it can show.</summary>
    public bool IsTimedOut { get; private set; }

    public float Played => Mode == TimeMode.Timed ? limit - Time : Time;

    public void Start(TimeMode mode, float timeLimit)
    {
        (Mode, limit) = (mode, timeLimit);
        Time = mode == TimeMode.Timed ? timeLimit : 0;
    }

    /// <summary>
    /// Moves the clock on. Gives the warning that is due, in the whole seconds left, or 0 once the time has run out; none when
    /// nothing is due. A warning comes before the end, so a short limit gives its warnings first, one a tick.
    /// </summary>
    public int? Advance(float delta)
    {
        if (Mode != TimeMode.Timed)
        {
            Time += delta;
            IsTimedOut = Mode == TimeMode.Relaxed && Time >= LastSecondShown;
            return null;
        }

        Time -= delta;
        if (warnings.TryPeek(out var remaining) && (int)Time <= remaining)
        {
            return warnings.Dequeue();
        }

        if (Time < 0)
        {
            Time = 0;
            return 0;
        }

        return null;
    }
}
