/*
 * Plays the layout's stored steps one click at a time: each call compares the wastepile with those
 * steps, then clicks either the next card or the undo button.
 */
using Brindlecove.Velmora.MiniGames.Solitaire;

namespace Velmora.Headless.Bots;

/// <summary>Follows the stored solution, and takes back whatever has strayed from it.</summary>
public sealed class SolitaireBot : MiniGameBot
{
    public override string Mode => "solitaire";
    public override int MovesForPicture => 9;

    public override void Move(TestGame game)
    {
        var (tableau, reserve, wastepile) = (game.Get<Tableau>(), game.Get<Reserve>(), game.Get<Wastepile>());
        var steps = game.GameManager.GetLayoutForMiniGame<SolitaireLayout>()!.Steps;
        var wanted = steps.Select(step => (step.IsTableau ? tableau.Cards : reserve.Cards)[step.Index]).ToList();
        // The pile's first card is left out, so that played lines up with the steps: with three
        // cards in the pile, two steps are done and wanted[2] comes next.
        var played = wastepile.GetPile()[1..];
        if (!played.SequenceEqual(wanted.Take(played.Count)))
        {
            // One undo a call, repeated until what is left in the pile agrees with the start of
            // the solution again.
            game.ClickAt(Driver.PlaceOf(game.Get<Views.SolitaireBase>().UndoButton.Node));
        }
        else if (wanted.ElementAtOrDefault(played.Count) is { IsInteractable: true } next)
        {
            game.ClickAt(Driver.PlaceOf(next.Node));
        }
    }

    public override void Answer(TestGame game) => _ = game.Clickable("restart") is null ? game.Press(Key.Escape) : game.Click("restart");
}
