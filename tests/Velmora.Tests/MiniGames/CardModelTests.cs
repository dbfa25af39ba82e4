/*
 * Pins down how cards, decks and tableau layouts behave as data, and how hints and matched cards
 * behave in a live game. The data tests build decks, cards and layouts by hand and compare them
 * directly. The live ones open a mode through Play with a short list of ranks, drive it with
 * clicks and simulated time, then read the state back from the controllers and cards.
 */
using Brindlecove.Velmora.MiniGames.Solitaire;
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using Brindlecove.Velmora.MiniGames.SolitaireMatch;
using static Velmora.Tests.MiniGames.CardFixture;

namespace Velmora.Tests.MiniGames;

public sealed class CardModelTests
{
    [Fact]
    public void Dealt_cards_are_the_same_card_by_suit_and_rank_alone()
    {
        var (plain, joker) = (new DeckInfo(CardSuits.Hearts, CardRank.Two), new DeckInfo(CardSuits.Hearts, CardRank.Two, CardTypes.Joker));

        // The joker differs in its card type, which must count neither for equality nor in the
        // text. A changed suit does make another card.
        Assert.Equal((plain, 3, "Hearts - Two"), (joker, joker.GetHashCode(), joker.ToString()));
        Assert.NotEqual(plain, plain with { Suit = CardSuits.Spades });
    }

    [Fact]
    public void A_suit_without_pictures_gives_no_pictures()
    {
        using var game = TestGame.Bare();
        // The with expression works on a copy, so the deck held by the resources keeps its ranks.
        var hearts = game.Engine.Resources.Require<CardDeck>("MiniGames/Cards/deck").Suits.Single(set => set.Suit == CardSuits.Hearts) with { Ranks = [] };
        var deck = new CardDeck { Suits = [hearts] };

        Assert.Equal((null, null), deck.GetSprites(new DeckInfo(CardSuits.Spades, CardRank.Ace)));
        Assert.Equal((hearts.Sprite, null), deck.GetSprites(new DeckInfo(CardSuits.Hearts, CardRank.Two)));
    }

    [Fact]
    public void Sorting_a_tableau_puts_it_in_drawing_order_then_from_the_top_and_from_the_left()
    {
        CardInfo At(int order, float x, float y) => new() { Order = order, Placement = new Vector2(x, y) };
        var layout = new SolitaireLayout { MatchRule = new MatchConsecutive(), Layout = [At(1, 0, 0), At(0, 5, 0), At(0, 0, 0), At(0, 9, 9)] };
        layout.Sort();
        layout.FillLayout(CardSuits.Clubs, CardRank.Nine);

        // Order comes first, then the greater Y, then the smaller X. The card at (9, 9) therefore
        // leads order 0, and the card of order 1 comes last although it lies at (0, 0).
        Assert.Equal([(0, 9f, 9f), (0, 0f, 0f), (0, 5f, 0f), (1, 0f, 0f)], layout.Layout.Select(card => (card.Order, card.Placement.X, card.Placement.Y)));
        Assert.All(layout.Layout, card => Assert.Equal((CardSuits.Clubs, CardRank.Nine), (card.Suit, card.Rank)));
    }

    [Fact]
    public void A_hint_pulses_from_full_strength_each_time_it_is_shown_and_is_plain_once_hidden()
    {
        using var game = Play("solitaire", "King Two", """, "foundation": { "rank": "Ace" }""");
        var (card, tableau) = (game.Get<TableauBase>().Cards[1], game.Get<TableauBase>());
        var glow = card.hint.Require<Graphic>();
        card.ShowHint(true);
        game.Run(0.3f);
        Assert.InRange(glow.Alpha, 0.5f, 0.99f);

        // No time passes between this call and the check, so an alpha of exactly 1 proves that the
        // pulse restarted.
        card.ShowHint(true);
        Assert.Equal((1f, card), (glow.Alpha, tableau.GetSelectedHint()));
        game.Run(0.3f);
        card.ShowHint(false);
        Assert.Equal((Color.White, null), (glow.Color, tableau.GetSelectedHint()));
    }

    [Fact]
    public void Matched_cards_lie_on_their_piles_from_order_minus_one_and_keep_their_points()
    {
        using var game = Play("solitairematch", "Any Any Any Any", "");
        for (var pair = 0; pair < 2; pair++)
        {
            // Hints are asked for anew on each turn, because the first pair has left the tableau
            // by the second.
            var (first, second) = game.Get<Brindlecove.Velmora.MiniGames.SolitaireMatch.Tableau>().GetHints()[0];
            game.Click(first.Node).Click(second.Node).Run(1);
        }

        var firsts = game.Get<UndoBox>().undoPile1.GetPile();

        Assert.Equal([-1, 0], firsts.Select(card => card.DrawOrder));
        Assert.Equal([1400, 1400], firsts.Select(UndoBox.UndoCard));
        Assert.False(game.Get<Controllers.SolitaireMatch>().cardPile.Node.IsActive);
    }
}
