/*
 * Drives match-3, mahjong and match-one to states worth a picture. Each entry pairs a picture's
 * name with the steps that reach it, and Shot.All gathers these entries with those of the other
 * lists. The goal dialogs are filled straight from a layout, without a level being entered. The
 * other entries pick a level by its position in the layouts that a bot lists, so a change in that
 * order changes what they show.
 */
using Brindlecove.Velmora.MiniGames.Match3;
using Velmora.Headless.Bots;

namespace Velmora.Headless.Shots;

/// <summary>Match-3, mahjong and match-one, beyond the pictures that every mini-game has.</summary>
public sealed class MatchingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfDialog<Controllers.DialogMatchThreeGoal>("dialog_match3_goal", dialog =>
        {
            var layout = Engine.Current.Resources.Require<Match3Layout>("MiniGames/Match3/match3_10");
            layout.Setup();
            layout.Goal.UpdateFilled(38);
            dialog.Load().Setup(layout.Goal, layout.GetSelectedTileTypeInfos()).Open();
        }),
        Shot.OfDialog<Controllers.DialogMatchThreeGoal>("dialog_match3_goal_score", dialog =>
        {
            var layout = Engine.Current.Resources.Require<Match3Layout>("MiniGames/Match3/match3_06");
            layout.Setup();
            dialog.Load().Setup(layout.Goal, layout.GetSelectedTileTypeInfos()).Open();
        }),
        new("game_match3_tutorial", game => Enter(game, "match3", 0).Run(0.5f)),
        new("game_match3_help_power", game => ShowHelp(game, 2)),
        new("game_match3_help_obstacles", game => ShowHelp(game, 4)),
        new("game_match3_cascade", game =>
        {
            // Play on until a power-up has gone off, and stop while its tiles are still bursting.
            var (bot, board) = (new Match3Bot(), Enter(game, "match3", 11).Get<Controllers.Match3>().Board);
            // Each round makes one move and runs 0.35 seconds before it counts, so that tiles are
            // seen while they clear. With 3 clearing the bot plays on; with 8 or more the loop
            // ends. An open dialog ends it too, however few tiles are clearing.
            do
            {
                bot.Move(game);
                game.Run(0.35f);
            }
            while (board.Tiles.Count(tile => tile.IsClearing) < 8 && game.Dialog is null);
        }),
        new("game_match3_obstacles", game => Enter(game, "match3", 9).Run(0.5f).Click("hint").Run(0.5f)),
        new("game_mahjong_full", game => Enter(game, "mahjong", 8).Click("hint").Run(0.6f)),
        new("game_mahjong_help_groups", game => ShowSecondPage(game, "mahjong")),
        new("game_matchone_full", game => Enter(game, "matchone", 11).Click("hint").Run(0.9f)),
        new("game_matchone_help_wild", game => ShowSecondPage(game, "matchone")),
    ];

    private static TestGame Enter(TestGame game, string mode, int layout) =>
        game.EnterMiniGame(mode, MiniGameBot.For(mode).Layouts(game)[layout]).UntilPlaying();

    /// <summary>
    /// Waits for the help rather than for play, because UntilPlaying would close it with Escape.
    /// The first layout has to be one that opens the help.
    /// </summary>
    private static void ShowSecondPage(TestGame game, string mode) =>
        game.EnterMiniGame(mode, MiniGameBot.For(mode).Layouts(game)[0]).UntilDialog("dialog_help").Click("next page").Run(1);

    private static void ShowHelp(TestGame game, int tutorial) =>
        game.EnterMiniGame("match3", new Match3Bot().Layouts(game)[tutorial]).UntilDialog("dialog_help").Run(0.5f);
}
