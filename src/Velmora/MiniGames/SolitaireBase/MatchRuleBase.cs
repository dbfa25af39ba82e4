namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>Decides whether two cards go together. Suits never matter.</summary>
public abstract class MatchRuleBase : Asset
{
    public bool GetIsMatch(ICard first, ICard second) =>
        !first.IsLocked && !second.IsLocked && (first.IsJoker || second.IsJoker || GetIsMatch(first.Rank, second.Rank));

    protected abstract bool GetIsMatch(CardRank first, CardRank second);
}
