namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

/// <param name="Count">How many grey cells must be cleared.</param>
public sealed record GoalTargets(int Score = 0, int Moves = 0, int Count = GoalTargets.All)
{
    public const int All = -1;

    public bool IsAllFilledCleared => Count == All;
}
