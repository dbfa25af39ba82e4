namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A card as a layout asks for it. The deck decides whatever is left as "any".</summary>
public record CardInfoBase : ICardBase
{
    public CardSuits Suit { get; init; } = CardSuits.Any;
    public CardRank Rank { get; init; } = CardRank.Any;
    public CardTypes CardType { get; init; }
}
