using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.SolitaireMatch;

public sealed class SolitaireMatchLayout : SolitaireBaseLayout
{
    public bool HasCardPile { get; init; }
    public Vector2 CardPilePosition { get; init; }
    public Vector2 UndoBoxPosition { get; init; }

    /// <summary>Cards that only adorn the table, the bottom one first.</summary>
    public IReadOnlyList<CardInfoBase> StockPile { get; init; } = [];

    /// <summary>A description for one more card of the stock pile, which the deck fills in as it likes.</summary>
    public static CardInfoBase AddCard() => new() { CardType = CardTypes.Normal, Suit = CardSuits.Any, Rank = CardRank.Any };

    public override Deck Shuffle(int seed) => Deck.OfPairs(seed, Layout.Count);

    // Nothing makes a deal winnable but the choice of its seed.
    public override IEnumerable<string> FindFaults() =>
        base.FindFaults().ToList() is { Count: > 0 } faults ? faults
        : new PairSearch(this).FindWinningPair(new CardMask(this)) is null ? ["its deal cannot be won"]
        : [];
}
