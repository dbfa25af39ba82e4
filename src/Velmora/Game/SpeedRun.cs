namespace Brindlecove.Velmora.Game;

/// <summary>A level's run of quick finds, which a slow find starts again and a miss ends. What each find earns is in <see cref="LevelScoring.GetSpeedBonus"/>.</summary>
public sealed class SpeedRun
{
    /// <summary>What the last find earned for speed.</summary>
    public int Bonus { get; private set; }

    /// <summary>The moment of the last find; 0 for none, so the next find is not quick.</summary>
    public float LastFound { get; private set; }

    /// <summary>Counts a find at <paramref name="now"/>, and gives what it earns, or none when it is not quick.</summary>
    public int? OnFind(float now, float window, int step, int max)
    {
        var earned = LevelScoring.GetSpeedBonus(Bonus, LastFound, now, window, step, max);
        (Bonus, LastFound) = (earned ?? 0, now);
        return earned;
    }

    public void OnMiss() => (Bonus, LastFound) = (0, 0);
}
