namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A card as it has been dealt.</summary>
public sealed record DeckInfo(CardSuits Suit, CardRank Rank, CardTypes CardType = CardTypes.Normal) : ICard
{
    public bool IsLocked => false;
    public bool IsJoker => CardType == CardTypes.Joker;

    public override string ToString() => $"{Suit} - {Rank}";
}
