using Brindlecove.Velmora.MiniGames.Solitaire;
using Brindlecove.Velmora.MiniGames.Solitaire.Solver;
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using static Velmora.Tests.MiniGames.CardFixture;

namespace Velmora.Tests.MiniGames;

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

    // With no card on the table to play, the reserve's place is the one match on offer, even once the reserve is empty.
    [Fact]
    public void With_no_card_to_play_the_matches_panel_shows_the_reserve()
    {
        using var game = Play("solitaire", "Five Nine", """, "foundation": { "rank": "Queen" }, "reserve": [{ "rank": "Six" }]""");
        var panel = game.Get<Views.SolitaireBase>().panelMatches.countLabel;
        Assert.Equal("1", panel.Text);

        game.Click(game.Get<Reserve>().Topmost!.Node).Run(1);
        Tap(game, 0).Run(1);
        Assert.Equal((0, "1"), (game.Get<Reserve>().Count, panel.Text));
    }

    [Fact]
    public void The_console_outlines_the_moves_on_offer_until_it_is_asked_again()
    {
        using var game = Play("solitaire", "King Two Five", """, "foundation": { "rank": "Ace" }""");
        game.Command("solitaire.show-hints");
        Assert.Equal(["King", "Two"], game.All<Shape>().Select(outline => outline.Node.Parent!.Require<Card>().Rank.ToString()));

        game.Command("solitaire.show-hints");
        Assert.Empty(game.All<Shape>());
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
