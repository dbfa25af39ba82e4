/*
 * Clicks the middle of the first item in SelectedItems, placed on screen by the side it belongs
 * to; an empty list means no click.
 */
namespace Velmora.Headless.Bots;

public sealed class SpotTheDifferenceBot : MiniGameBot
{
    public override string Mode => "std";
    public override int MovesForPicture => 3;

    public override void Move(TestGame game)
    {
        var puzzle = game.Get<Controllers.SpotTheDifference>();
        if (puzzle.SelectedItems is [var item, ..])
        {
            game.ClickAt(puzzle.SideOf(item).WorldToScreen(item.Bounds.Center));
        }
    }
}
