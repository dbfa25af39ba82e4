using System.Collections.Concurrent;

namespace Brindlecove.GameKit.Misc;

/// <summary>Shared waits, so that timed routines allocate none of their own.</summary>
public static class YieldHelpers
{
    private static readonly ConcurrentDictionary<float, Wait> TimeInterval = new();

    public static Wait EndOfFrame => Wait.EndOfFrame;
    public static Wait FixedStep => Wait.FixedStep;

    public static Wait Get(float seconds) => TimeInterval.GetOrAdd(seconds, Wait.Seconds);
}
