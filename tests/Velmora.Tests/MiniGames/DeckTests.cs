/*
 * Holds dealing to fixed results: a seed must give a known run of cards, and a layout that cannot
 * be dealt must be replaced. The first test deals eight cards straight from a deck, the second
 * enters a mode with a broken fixture and waits for play to begin.
 */
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using static Velmora.Tests.MiniGames.CardFixture;

namespace Velmora.Tests.MiniGames;

public sealed class DeckTests
{
    // The expected cards were worked out apart from the game, from the generator's definition.
    [Theory]
    [InlineData(-1, "C9 D8 D7 S13 D9 D13 C8 S11")]
    [InlineData(24, "S5 S8 H3 S4 S1 S13 H11 H2")]
    [InlineData(40, "S13 H6 D8 C2 D13 C6 S6 D10")]
    [InlineData(52, "D7 C1 D9 D13 C9 S12 D8 H9")]
    public void A_seed_always_deals_the_same_cards(int pairCount, string expected)
    {
        var deck = pairCount < 0 ? Deck.Standard(42) : Deck.OfPairs(42, pairCount);

        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 8).Select(_ => deck.DealCard(new())!).Select(Short)));

        // One is added to the rank's number, so suit 1 with rank 12 reads S13.
        static string Short(DeckInfo card) => $"{"DSCH"[(int)card.Suit]}{(int)card.Rank + 1}";
    }

    [Theory]
    [InlineData("solitaire", "Two Two Two Two Two", "", "does not hold")]
    [InlineData("solitaire", "Two Three", """, "steps": [{ "index": 0 }]""", "names no card")]
    [InlineData("solitairematch", "Any Any Any", "", "does not hold")]
    public void A_layout_that_cannot_be_dealt_gives_way_to_the_default_one(string mode, string ranks, string members, string fault)
    {
        using var game = Prepare(mode, ranks, members);
        game.ExpectError(fault);
        game.EnterMiniGame(mode, "fixture").UntilPlaying();

        // The broken fixtures name at most five cards, so twenty or more show that another layout
        // was dealt.
        Assert.True(game.HasLogged(fault) && game.All<Card>().Count >= 20);
    }
}
