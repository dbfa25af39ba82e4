namespace Brindlecove.Stage.Timing;

/// <summary>Game time.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>What hosts pace themselves to. Some game logic counts frames.</summary>
    public const int TargetFrameRate = 60;

    // After a stall the game goes on from where it was, instead of leaping ahead.
    private const double LongestFrame = 1.0 / 3;

    private double unspent;

    /// <summary>Seconds since the start.</summary>
    public double Now { get; private set; }

    /// <summary><see cref="Now"/> in the single precision that game logic works in.</summary>
    public float Time => (float)Now;

    /// <summary>The length of this frame in seconds.</summary>
    public float Delta => (float)ExactDelta;

    public long Frame { get; private set; }

    public float TimeScale { get; set; } = 1;

    internal double ExactDelta { get; private set; }

    internal void Advance(double seconds)
    {
        ExactDelta = Math.Clamp(seconds, 0, LongestFrame) * TimeScale;
        Now += ExactDelta;
        unspent += ExactDelta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        var isDue = unspent >= FixedStep;
        unspent -= isDue ? FixedStep : 0;
        return isDue;
    }
}
