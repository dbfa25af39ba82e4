namespace Brindlecove.Velmora.Game;

/// <summary>Each bonus is none where it was not to be had. The accuracy is also what the badge for it reads.</summary>
public readonly record struct EndBonuses(int? Hint, int? Accuracy, int? Time, float AccuracyShare)
{
    public int Total => (Hint ?? 0) + (Accuracy ?? 0) + (Time ?? 0);
}
