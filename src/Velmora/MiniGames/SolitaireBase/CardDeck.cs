namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>The pictures of a deck.</summary>
public sealed class CardDeck : Asset
{
    public IReadOnlyList<CardSet> Suits { get; init; } = [];

    /// <summary>None for a suit that the deck has no pictures of, and none for a rank that its suit has none of.</summary>
    public (Sprite? Suit, Sprite? Rank) GetSprites(DeckInfo card) =>
        Suits.SingleOrDefault(candidate => candidate.Suit == card.Suit) is { } set
            ? (set.Sprite, (int)card.Rank < set.Ranks.Count ? set.Ranks[(int)card.Rank] : null)
            : (null, null);
}
