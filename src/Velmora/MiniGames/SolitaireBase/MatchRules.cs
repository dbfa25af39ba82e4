namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>Decides whether two cards go together. Suits never matter.</summary>
public abstract class MatchRuleBase : Asset
{
    public bool GetIsMatch(ICard first, ICard second) =>
        !first.IsLocked && !second.IsLocked && (first.IsJoker || second.IsJoker || GetIsMatch(first.Rank, second.Rank));

    protected abstract bool GetIsMatch(CardRank first, CardRank second);
}

/// <summary>One rank up or down, round the corner from king to ace.</summary>
public sealed class MatchConsecutive : MatchRuleBase
{
    protected override bool GetIsMatch(CardRank first, CardRank second) => Math.Abs(first - second) is 1 or CardRank.King - CardRank.Ace;
}

public sealed class MatchSame : MatchRuleBase
{
    protected override bool GetIsMatch(CardRank first, CardRank second) => first == second;
}
