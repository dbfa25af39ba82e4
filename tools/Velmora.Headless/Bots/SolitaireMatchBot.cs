/*
 * Works out which cards are still on the tableau, asks a search for a pair that can still win, and
 * clicks one card of it a call, or undo when there is none.
 */
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using Brindlecove.Velmora.MiniGames.SolitaireMatch;

namespace Velmora.Headless.Bots;

/// <summary>Takes a pair that leads to a win, and undoes its way out of a dead end.</summary>
public sealed class SolitaireMatchBot : MiniGameBot
{
    public override string Mode => "solitairematch";
    public override int MovesForPicture => 7;

    public override void Move(TestGame game)
    {
        var (tableau, layout) = (game.Get<Tableau>(), game.GameManager.GetLayoutForMiniGame<SolitaireMatchLayout>()!);
        // Starts from the layout's full mask and drops each card whose node no longer hangs under
        // the tableau.
        var left = tableau.Cards.Index().Where(card => card.Item.Node.Parent != tableau.Node)
            .Aggregate(new CardMask(layout), (mask, card) => mask.Without(card.Index));
        if (new PairSearch(layout).FindWinningPair(left) is var (first, second))
        {
            // A pair takes two calls: the first selects one card, and the next finds it selected
            // and clicks the other.
            game.ClickAt(Driver.PlaceOf(tableau.Cards[tableau.Cards[first].IsSelected ? second : first].Node));
        }
        else if (!left.IsEmpty)
        {
            game.ClickAt(Driver.PlaceOf(game.Get<Views.SolitaireBase>().UndoButton.Node));
        }
    }
}
