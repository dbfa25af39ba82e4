/*
 * Asks for no clearing, so the score alone decides GetIsGoalComplete.
 */
namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

public class MinScoreGoal : GoalBase
{
    public override bool ShowMinScore => true;

    protected override bool GetIsCleared(int tilesRemain) => true;
}
