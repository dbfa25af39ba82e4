/*
 * Pairs cards of equal rank, once the base class has handled locks and jokers.
 */
namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

public sealed class MatchSame : MatchRuleBase
{
    protected override bool GetIsMatch(CardRank first, CardRank second) => first == second;
}
