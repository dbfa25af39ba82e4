/*
 * Lets bots play jigsaws, word searches and solitaires until a board looks as wanted, then adds a
 * drag or a hint for the picture. Enter starts a level and PlayUntil makes the moves, so a level
 * must be entered before PlayUntil is called.
 */
using Brindlecove.Velmora.MiniGames.Jigsaw;
using Velmora.Headless.Bots;

namespace Velmora.Headless.Shots;

public sealed class PuzzleAndCardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("game_jigsaw_largest_drag", game =>
        {
            PlayUntil(Enter(game, "jigsaw", ^1), () => game.All<JigsawPiece>().Exists(piece => piece.Group?.Pieces.Count >= 36));
            // The grip is a piece of the largest group, and a piece without a group counts as 0.
            // The button is never released, so the picture shows the group held 30 across and -20
            // down from there.
            var grip = Driver.PlaceOf(game.All<JigsawPiece>().MaxBy(piece => piece.Group?.Pieces.Count ?? 0)!.Node);
            game.Run(2).MouseDown(grip).MoveTo(grip + new Vector2(30, -20));
        }),
        new("game_jigsaw_turn", game =>
        {
            var jigsaw = Enter(game, "jigsaw", 7).Get<Controllers.Jigsaw>();
            PlayUntil(game, () => jigsaw.Score > 5000 && game.Find<JigsawPieceHandle>()?.Node.Rotation > 0);
            game.Run(2).Click("hint").Step();
        }),
        new("game_jigsaw_finished", game =>
            PlayUntil(Enter(game, "jigsaw", 0), () => game.Get<Controllers.Jigsaw>().IsCompleted).Run(1.8f)),
        new("game_wordsearch_largest", game =>
        {
            var words = Enter(game, "wordsearch", ^1).Get<Controllers.WordSearch>().WordsToFind;
            PlayUntil(game, () => words.Count < 10).Run(2);
            // Ends on the last cell but one, so the drag stops short of the whole word.
            game.MouseDown(WordSearchBot.PlaceOf(game, words[0].Cells[0])).MoveTo(WordSearchBot.PlaceOf(game, words[0].Cells[^2]));
        }),
        new("game_solitaire_goal", game => game.EnterMiniGame("solitaire", MiniGameBot.For("solitaire").Layouts(game)[^1])
            .UntilDialog("dialog_help").Press(Key.Escape).Run(2)),
        new("game_solitaire_timed", game => Enter(game, "solitaire", ^1).Run(1.5f).Click("hint").Step()),
        new("game_solitairematch_largest", game => Enter(game, "solitairematch", ^1).Run(2).Click("hint").Step()),
    ];

    private static TestGame Enter(TestGame game, string mode, Index layout) =>
        game.EnterMiniGame(mode, MiniGameBot.For(mode).Layouts(game)[layout]).UntilPlaying();

    /// <summary>
    /// The condition itself plays: each check makes a move and then tests, so at least one move is
    /// made even if the goal was already reached. The bot is looked up from the current game mode,
    /// which must be set. The wait is limited to 120 seconds.
    /// </summary>
    private static Driver PlayUntil(TestGame game, Func<bool> isReached) => game.Until(
        () =>
        {
            MiniGameBot.For(game.GameManager.CurrentGameMode!.Name).Move(game);
            return isReached();
        },
        seconds: 120);
}
