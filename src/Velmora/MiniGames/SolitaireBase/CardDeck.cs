namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>The pictures of a deck.</summary>
public sealed class CardDeck : Asset
{
    public IReadOnlyList<CardSet> Suits { get; init; } = [];

    public (Sprite Suit, Sprite Rank) GetSprites(DeckInfo card)
    {
        var set = Suits.Single(candidate => candidate.Suit == card.Suit);
        return (set.Sprite, set.Ranks[(int)card.Rank]);
    }
}
