namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>One rank up or down, round the corner from king to ace.</summary>
public sealed class MatchConsecutive : MatchRuleBase
{
    protected override bool GetIsMatch(CardRank first, CardRank second) => Math.Abs(first - second) is 1 or CardRank.King - CardRank.Ace;
}
