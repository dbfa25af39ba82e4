namespace Brindlecove.Velmora.MiniGames.Match3;

public static class MatchTypeEx
{
    public static bool GetIsPowerUp(this MatchType matchType) => matchType >= MatchType.MatchV;
}
