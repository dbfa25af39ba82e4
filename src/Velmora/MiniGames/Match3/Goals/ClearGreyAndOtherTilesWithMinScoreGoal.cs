/*
 * Adds a minimum score, which GetIsGoalComplete checks after the clearing test.
 */
namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

public sealed class ClearGreyAndOtherTilesWithMinScoreGoal : ClearGreyAndOtherTilesGoal
{
    public override bool ShowMinScore => true;
}
