/*
 * Limits the moves, so GetIsGoalComplete can raise OutOfMovesEvent while grey cells are wanted.
 */
namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

public sealed class ClearGreyTilesInNMovesGoal : ClearGreyTilesGoal
{
    public override bool ShowNumMoves => true;
}
