namespace Brindlecove.Velmora.Game;

/// <summary>What a level's play adds up to at its end.</summary>
/// <param name="Finds">Every find: listed objects and extras alike.</param>
/// <param name="Sets">The sets that the level asked for.</param>
/// <param name="IsHintBonusOffered">False where the player plays without hints.</param>
/// <param name="TimeLeft">None unless the clock counted down.</param>
public readonly record struct LevelTally(int Finds, int Misses, int Sets, bool IsHintUsed, bool IsHintBonusOffered, float? TimeLeft);
