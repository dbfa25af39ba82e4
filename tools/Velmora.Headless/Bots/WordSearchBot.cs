/*
 * Drags from the first to the last cell of the first word still to be found, one word a call.
 */
using Brindlecove.Velmora.MiniGames.WordSearch;

namespace Velmora.Headless.Bots;

public sealed class WordSearchBot : MiniGameBot
{
    public override string Mode => "wordsearch";
    public override int MovesForPicture => 5;

    /// <summary>
    /// Single throws unless exactly one active tile shows the cell.
    /// </summary>
    public static Vector2 PlaceOf(TestGame game, Cell cell) => Driver.PlaceOf(game.All<GridTile>().Single(tile => tile.Cell == cell).Node);

    public override void Move(TestGame game)
    {
        if (game.Get<Controllers.WordSearch>().WordsToFind is [var word, ..])
        {
            game.Drag(PlaceOf(game, word.Cells[0]), PlaceOf(game, word.Cells[^1]));
        }
    }
}
