namespace Brindlecove.Velmora.Game;

/// <summary>
/// What a level has found and missed so far. The progress holds none of it until the level is completed, so the rules that read
/// totals add these to the stored ones.
/// </summary>
public sealed class LevelFinds
{
    /// <summary>Listed items found.</summary>
    public int Items { get; private set; }

    public int Special { get; private set; }

    public int Bonus { get; private set; }

    /// <summary>The object name of the hidden character found, or nothing.</summary>
    public string Hidden { get; private set; } = "";

    /// <summary>Every find, listed or extra: what the accuracy sets against the misses.</summary>
    public int Clicks { get; private set; }

    public int Misses { get; private set; }

    public void OnFound(FindKind kind, string name)
    {
        Clicks++;
        switch (kind)
        {
            case FindKind.Listed:
                Items++;
                break;
            case FindKind.Special:
                Special++;
                break;
            case FindKind.Bonus:
                Bonus++;
                break;
            case FindKind.Hidden:
                Hidden = name;
                break;
        }
    }

    public void OnMiss() => Misses++;

    /// <summary>A level that offered a shield the location still held, and ended without it, has the tip of shields shown next time.</summary>
    public bool GetIsShieldTipDue(bool isOffered, int storedCount, int max) => isOffered && Special == 0 && storedCount < max;

    /// <summary>Each character hides once in every location, so finding it here completes it where it was found everywhere else.</summary>
    public bool GetIsFoundEverywhere(string character, int storedCount, int locations) =>
        Hidden.Contains(character, StringComparison.Ordinal) && storedCount + 1 >= locations;

    public LevelTally ToTally(int sets, bool isHintUsed, bool isHintBonusOffered, float? timeLeft) =>
        new(Clicks, Misses, sets, isHintUsed, isHintBonusOffered, timeLeft);
}
