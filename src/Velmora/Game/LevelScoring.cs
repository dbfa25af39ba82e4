namespace Brindlecove.Velmora.Game;

/// <summary>The arithmetic of a level's score: the run of quick finds, the cost of a miss and the bonuses at the end.</summary>
public static class LevelScoring
{
    /// <summary>
    /// What a find at <paramref name="now"/> earns for speed, or none when it is not quick: the first find of a level, and any that
    /// comes more than <paramref name="window"/> seconds after the last one, end the run. Each quick find earns
    /// <paramref name="step"/> more than the one before it, up to <paramref name="max"/>.
    /// </summary>
    /// <param name="run">What the last find earned.</param>
    /// <param name="lastFound">The moment of the last find; 0 for none.</param>
    public static int? GetSpeedBonus(int run, float lastFound, float now, float window, int step, int max) =>
        lastFound > 0 && now - lastFound <= window ? Math.Min(run + step, max) : null;

    /// <summary>The score after a miss, which never goes below nothing, and whether the loss is worth showing.</summary>
    public static (int Score, bool IsShown) GetScoreAfterMiss(int score, int penalty)
    {
        var left = Math.Max(0, score - penalty);
        return (left, left > 0);
    }

    public static EndBonuses GetEndBonuses(LevelTally tally, BonusScores scores)
    {
        // Extras count as finds, and can make up for sets that ran out of time, but no more than that.
        var foundShare = MathF.Min(1, (float)tally.Finds / Math.Max(1, tally.Sets));
        var accuracy = tally.Finds == 0 ? 0 : (float)tally.Finds / (tally.Finds + tally.Misses);
        return new(
            tally.IsHintUsed || !tally.IsHintBonusOffered ? null : (int)MathF.Ceiling(foundShare * scores.Hint),
            tally.IsHintUsed ? null : (int)(accuracy * scores.Accuracy),
            tally.TimeLeft is { } left ? scores.Time * (int)left : null,
            accuracy);
    }
}
