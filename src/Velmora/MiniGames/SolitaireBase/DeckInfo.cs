namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A card as it has been dealt. Two are the same card when they have the same suit and rank.</summary>
public sealed record DeckInfo(CardSuits Suit, CardRank Rank, CardTypes CardType = CardTypes.Normal) : ICard, ICardBase
{
    public bool IsFaceUp => true;
    public bool IsLocked => false;
    public bool IsJoker => CardType == CardTypes.Joker;

    public bool Equals(DeckInfo? other) => other is not null && Suit == other.Suit && Rank == other.Rank;

    public override int GetHashCode() => (int)Suit * (int)Rank;

    public override string ToString() => $"{Suit} - {Rank}";
}
