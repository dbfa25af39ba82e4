/*
 * Lists the shots of the opening screens, the cards, two overlays, the general dialogs and the
 * mini-games. Each shot pairs a name with the steps that bring a game to the moment to be shown.
 * The mini-game shots are not written out: ShotsOf makes them from each bot in MiniGameBot.All, so
 * a new bot brings its own.
 */
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Velmora.Headless.Bots;

namespace Velmora.Headless.Shots;

public sealed class CoreShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("screen_splash", game => game.Restart().Run(0.3f)),
        new("screen_title", game => game.Restart().UntilScene(SceneNames.Title).Run(1.26f)),
        new("screen_greetings", game => ShowCard(game, SceneNames.Greetings)),
        new("screen_postcard", game => ShowCard(game, SceneNames.Postcard)),
        new("overlay_offline", game =>
        {
            // Set before the dialog opens, so that a web request made from here on is answered as
            // a failed connection.
            game.Host.WebAnswer = new WebResult(WebOutcome.ConnectionError, 0);
            game.Await(game.Service<ConnectionManager>().Open(null, null, isRetryButtonEnabled: true));
        }),
        new("overlay_badge", game =>
        {
            game.Service<BadgeAchievementUnlocked>().ShowAll(new(game.Service<AchievementsManager>().Achievements));
            game.Run(1);
        }),
        Shot.OfDialog<DialogConfirmation>(
            "dialog_confirmation", d => d.Load().SetTitle(Terms.Translate("EXIT_GAME")).SetBody(Terms.Translate("EXIT_GAME1")).Open()),
        Shot.OfDialog<DialogNotification>("dialog_notification", d => d.Load("OUT_OF_HINTS_TITLE", "OUT_OF_HINTS").Open()),
        Shot.OfDialog<DialogSkip>("dialog_skip", d => d.Load().SetTitle(Terms.Translate("RETURN_TO_MAIN_MENU")).SetCanSkip(true).Open()),
        Shot.OfDialog<DialogRestartOrMap>("dialog_restart_or_map",
            d => d.Load().SetTitle(Terms.Translate("OUT_OF_MOVES")).SetBody(Terms.Translate("OUT_OF_MOVES_DESCRIPTION")).Open()),
        Shot.OfDialog<DialogMenu>("dialog_menu", d => d.Load().Open()),
        Shot.OfDialog<DialogHelp>("dialog_help", d => d.Load().ShowAll().Open()),
        Shot.OfDialog<DialogMiniGameComplete>("dialog_minigame_complete", d => d.Load().Setup(21_000, 34_500, 1_234_500).Open()),
        .. MiniGameBot.All.SelectMany(ShotsOf),
    ];

    /// <summary>
    /// Both cards start from the greetings, since the postcard is reached by playing on from there.
    /// </summary>
    private static void ShowCard(TestGame game, string scene)
    {
        var levels = game.Engine.Resources.Require<SceneLevels>("Levels.SE/Scenes/maine_levels");
        game.Await(
            game.GameManager.LoadGreetings("maine", new SceneLevelInfo { GameMode = GameMode.Load("memorymatch")! }, levels.StateInfo));
        if (scene == SceneNames.Postcard)
        {
            // The greetings scene has to be gone and the level playing before the postcard is
            // loaded; the extra step gives the game one frame after the unloading.
            game.Until(() => !game.Engine.Scenes.IsLoaded(SceneNames.Greetings)).Step();
            game.UntilPlaying();
            game.GameManager.LoadPostcard();
        }

        game.Run(1);
    }

    /// <summary>
    /// The help shot uses the bot's first layout and the other its sixth, so Layouts has to give at
    /// least six.
    /// </summary>
    private static IEnumerable<Shot> ShotsOf(MiniGameBot bot) =>
    [
        new($"game_{bot.Mode}_help", game => game.EnterMiniGame(bot.Mode, bot.Layouts(game)[0]).UntilPlaying().Click("help").Run(1.5f)),
        new($"game_{bot.Mode}", game =>
        {
            game.EnterMiniGame(bot.Mode, bot.Layouts(game)[5]).UntilPlaying();
            for (var move = 0; move < bot.MovesForPicture; move++)
            {
                bot.Move(game);
                // Lets each move play out before the bot looks at the game again: nine moves take
                // 14.4 s of game time.
                game.Run(1.6f);
            }
        }),
    ];
}
