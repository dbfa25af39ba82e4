using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>The shuffled cards that are still to be dealt. Stored seeds rely on every draw made here, and on their order.</summary>
public sealed class Deck
{
    public const int Size = 52;

    private const int Suits = 4;
    private const int Ranks = 13;

    private readonly List<DeckInfo> shuffledDeck;

    private Deck(List<DeckInfo> cards, Random random) => shuffledDeck = [.. cards.Shuffle(random)];

    private static IEnumerable<DeckInfo> AllCards => Enumerable.Range(0, Suits).SelectMany(WholeSuit);

    public static Deck Standard(int seed) => new([.. AllCards], new Random(seed));

    /// <summary>So many cards, rounded down to an even number, that every rank comes in pairs.</summary>
    public static Deck OfPairs(int seed, int count)
    {
        var random = new Random(seed);
        List<DeckInfo> cards = [.. Enumerable.Repeat(AllCards, count / Size).SelectMany(deck => deck)];
        var (suit1, suit2) = (random.Next(Suits), random.Next(Suits));
        if (count - cards.Count >= 2 * Ranks)
        {
            suit2 = suit2 == suit1 ? SuitOtherThan(suit1) : suit2;
            cards.AddRange([.. WholeSuit(suit1), .. WholeSuit(suit2)]);
        }

        if (count - cards.Count is > 0 and var remainder)
        {
            var suit3 = SuitOtherThan(suit1, suit2);
            var suit4 = SuitOtherThan(suit1, suit2, suit3);
            var ranks = Enumerable.Range(0, Ranks).Shuffle(random).ToList();
            cards.AddRange(ranks.Take(remainder / 2).SelectMany(rank => new[] { Of(suit3, rank), Of(suit4, rank) }));
        }

        return new Deck(cards, random);

        int SuitOtherThan(params int[] taken) => random.Next(Suits) is var suit && !taken.Contains(suit) ? suit : SuitOtherThan(taken);
    }

    /// <summary>Takes the first card that fits a description; none when no such card is left.</summary>
    public DeckInfo? DealCard(CardInfoBase wanted)
    {
        var dealt = shuffledDeck.Find(card =>
            (wanted.Suit == CardSuits.Any || wanted.Suit == card.Suit) && (wanted.Rank == CardRank.Any || wanted.Rank == card.Rank));
        return dealt is not null && shuffledDeck.Remove(dealt) ? dealt with { CardType = wanted.CardType } : null;
    }

    private static DeckInfo Of(int suit, int rank) => new((CardSuits)suit, (CardRank)rank);

    private static IEnumerable<DeckInfo> WholeSuit(int suit) => Enumerable.Range(0, Ranks).Select(rank => Of(suit, rank));
}
