namespace Brindlecove.Velmora.Game;

/// <summary>The most that each bonus pays: for a level without hints, for one without misses, and for each second left.</summary>
public readonly record struct BonusScores(int Hint, int Accuracy, int Time);
