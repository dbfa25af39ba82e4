/*
 * Tile targets and a score: meeting one alone doesn't win.
 */
namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

public sealed class ClearTilesAndMinScoreGoal : ClearTilesGoal
{
    public override bool ShowMinScore => true;
}
