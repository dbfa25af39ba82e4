using Brindlecove.Velmora.MiniGames.SolitaireBase;
using Brindlecove.Velmora.MiniGames.SolitaireMatch;
using static Velmora.Tests.MiniGames.CardFixture;

namespace Velmora.Tests.MiniGames;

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

        Assert.Equal((2, 2 * 2800), (game.Get<CardPile>().stockPile.Count, Score(game.UntilDialog("dialog_minigame_complete"))));
    }
}
