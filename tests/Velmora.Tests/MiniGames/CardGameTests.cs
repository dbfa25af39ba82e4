using Brindlecove.Velmora.MiniGames.Solitaire;
using Brindlecove.Velmora.MiniGames.Solitaire.Solver;
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using Brindlecove.Velmora.MiniGames.SolitaireMatch;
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

        Assert.True(game.HasLogged(fault) && game.All<Card>().Count >= 20);
    }
}

public sealed class SolitaireTests() : MiniGameContract("solitaire")
{
    private const string Piles =
        """, "foundation": { "rank": "Queen" }, "reserve": [{ "rank": "Six" }, { "rank": "Nine" }, { "rank": "Ten" }]""";

    [Fact]
    public void The_solver_scores_a_deal_as_the_game_does_and_hints_follow_its_steps_until_the_player_strays()
    {
        using var small = Prepare("solitaire", "King Ace Two Seven", Piles);
        var best = Solver.GetSolution(small.Engine.Resources.Require<SolitaireLayout>("fixture"), 3, 1, new Random(1))!;
        Assert.Equal((500 + 550 + 600 + 500 + 2 * 250, new SolutionStep(0)), (best.Score, best.Steps[3]));

        using var game = Start(layout: 5);
        var layout = game.GameManager.GetLayoutForMiniGame<SolitaireLayout>()!;
        foreach (var step in layout.Steps.Take(8))
        {
            game.Click("hint").Click(Assert.Single(game.All<Card>(), card => card.IsHint).Node).Run(1);
            var cards = step.IsTableau ? game.Get<TableauBase>().Cards : game.Get<Reserve>().Cards;
            Assert.Equal(cards[step.Index], game.Get<Wastepile>().Top);
        }

        Assert.True(Bot.Play(game));
        Assert.Equal(layout.Steps.Aggregate(new Solution(layout, layout.Seed), (play, step) => play.After(step)).Score, Score(game));
    }

    [Fact]
    public void Quick_plays_draws_and_undos_keep_every_card_in_one_place()
    {
        using var game = Play("solitaire", "King Ace Five", Piles);
        var (reserve, wastepile) = (game.Get<Reserve>(), game.Get<Wastepile>());

        Tap(game, 0).Step(8).Click(reserve.Topmost!.Node).Click("undo");
        Assert.Equal((2, 3), (reserve.Count, wastepile.Count));
        game.Click("menu").Run(1).Click("resume").Click("undo").Click("undo");
        Tap(game, 1).Run(1);
        Assert.Equal([true, false, false], reserve.GetPile().Select(card => card.IsInteractable));
        Assert.Equal((CardRank.King, 500), (wastepile.Top!.Rank, Score(game)));

        game.Click(reserve.Topmost!.Node).Run(1).Click("undo").Run(1).Click("undo").Run(1);
        Assert.Equal((3, 1, 0), (reserve.Count, wastepile.Count, Score(game)));
    }

    [Theory]
    [InlineData("Ace", "", "dialog_minigame_complete", "Well played!")]
    [InlineData("Ace", """, "goal": "MinScore", "minScore": 1051""", "dialog_restart_or_map", "Not enough points")]
    [InlineData("Ace Five", "", "dialog_restart_or_map", "Out of moves")]
    [InlineData("Ace Two", """, "goal": "WithinTime", "timeLimit": 3""", "dialog_restart_or_map", "Time is up")]
    public void An_end_that_comes_under_the_menu_waits_for_play_to_go_on(string ranks, string goal, string dialog, string title)
    {
        using var game = Play("solitaire", $"King {ranks}", """, "foundation": { "rank": "Queen" }""" + goal);
        Tap(game, 0);
        Tap(game, 1).Click("menu").Run(4);
        Assert.Equal("dialog_menu", game.Dialog);

        game.Click("resume");
        Assert.Contains(title, game.UntilDialog(dialog).Texts);
        if (dialog == "dialog_restart_or_map")
        {
            game.Press(Key.Escape).Run(1).Click("restart").Run(1.5f);
            Assert.Equal((null, 0, CardRank.Queen), (game.Dialog, Score(game), game.Get<Wastepile>().Top!.Rank));
        }
    }

    [Fact]
    public void Only_the_first_card_that_does_not_fit_brings_a_notice()
    {
        using var game = Play("solitaire", "Five", Piles);
        Tap(game, 0);
        game.UntilDialog("dialog_notification").Press(Key.Escape).Run(1);
        Tap(game, 0).Run(1);

        Assert.Equal((null, 1), (game.Dialog, game.Get<Wastepile>().Count));
    }
}

public sealed class SolitaireMatchTests() : MiniGameContract("solitairematch")
{
    [Fact]
    public void An_undo_covers_the_cards_again_and_forgets_the_chosen_one()
    {
        using var game = Start();
        var tableau = game.Run(1).Get<TableauBase>();
        var faceUp = tableau.GetFaceUpCards();
        var moves = 0;
        for (; !tableau.GetFaceUpCards().Except(faceUp).Any(); moves++)
        {
            Bot.Move(game);
            Bot.Move(game);
            game.Run(1);
        }

        var uncovered = tableau.GetFaceUpCards().Except(faceUp).First();
        game.Click(uncovered.Node).Click("undo").Run(1);

        Assert.Equal((false, false, false), (uncovered.IsFaceUp, uncovered.IsSelected, uncovered.IsInteractable));
        Assert.Equal((moves - 1) * 2800, Score(game));
    }

    [Fact]
    public void Hints_walk_through_the_pairs_and_a_win_under_the_menu_is_kept()
    {
        const string stock = """, "hasCardPile": true, "cardPilePosition": [0, -400], "stockPile": [{}, {}]""";
        using var game = Play("solitairematch", "Any Any Any Any", stock);
        var pairs = game.Get<Brindlecove.Velmora.MiniGames.SolitaireMatch.Tableau>().GetHints();
        foreach (var (first, second) in pairs.Append(pairs[0]))
        {
            Assert.Equal([first, second], game.Click("hint").All<Card>().Where(card => card.IsHint));
        }

        pairs.ForEach(pair => game.Click(pair.First.Node).Click(pair.Second.Node));
        game.Click("menu").Run(2).Click("resume");

        Assert.Equal((2, 2 * 2800), (game.Get<CardPile>().Count, Score(game.UntilDialog("dialog_minigame_complete"))));
    }
}

/// <summary>A level whose cards lie side by side, uncovered.</summary>
internal static class CardFixture
{
    public static TestGame Prepare(string mode, string ranks, string members)
    {
        var (type, rule) = mode == "solitaire" ? ("SolitaireLayout", "consecutive") : ("SolitaireMatchLayout", "same");
        var cards = ranks.Split(' ').Select((rank, i) => $$"""{ "rank": "{{rank}}", "placement": [{{i * 250 - 600}}, 400] }""").ToList();
        return TestGame.Bare(new HeadlessHost().With("resources/fixture.json", $$"""
            { "$type": "{{type}}", "matchRule": "MiniGames/Cards/match_{{rule}}", "layout": [{{string.Join(',', cards)}}],
              "nodes": [{{string.Join(',', cards.Select(_ => """{ "nodesAbove": [] }"""))}}] {{members}} }
            """));
    }

    public static TestGame Play(string mode, string ranks, string members)
    {
        var game = Prepare(mode, ranks, members);
        game.EnterMiniGame(mode, "fixture").UntilPlaying().Run(0.6f);
        return game;
    }

    public static Driver Tap(TestGame game, int card) => game.ClickAt(Driver.PlaceOf(game.Get<TableauBase>().Cards[card].Node));

    public static int Score(TestGame game) => game.Get<Controllers.MiniGameBase>().Score;
}
