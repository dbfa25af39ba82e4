/*
 * Grey cells and a score: GetIsGoalComplete needs both at once.
 */
namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

public sealed class ClearGreyTilesAndMinScoreGoal : ClearGreyTilesGoal
{
    public override bool ShowMinScore => true;
}
