/*
 * Score goal with limited moves: falling short at 0 moves raises OutOfMovesEvent.
 */
namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

public sealed class MinScoreInNMovesGoal : MinScoreGoal
{
    public override bool ShowNumMoves => true;
}
