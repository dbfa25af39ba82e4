namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>What a card is: as a layout describes it, or as it lies on the table.</summary>
public interface ICardBase
{
    CardSuits Suit { get; }
    CardRank Rank { get; }
    CardTypes CardType { get; }
}
