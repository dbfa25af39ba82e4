/*
 * Limits the moves, so running out with tiles still wanted raises OutOfMovesEvent.
 */
namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

public sealed class ClearTilesInNMovesGoal : ClearTilesGoal
{
    public override bool ShowNumMoves => true;
}
