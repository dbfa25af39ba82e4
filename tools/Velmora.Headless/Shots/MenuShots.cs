/*
 * Reaches the menus, maps, finale and location dialogs in the states to be pictured. Screen
 * entries mostly change the player's progress first and then load the screen with JumpTo, so that
 * it comes up with those values. Dialog entries go through Shot.OfDialog, which runs the same
 * delegate for the picture and for its OpenDialog action, so each delegate has to prepare all that
 * its dialog needs. Enter and After do that preparation for them.
 */
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Velmora.Headless.Bots;

namespace Velmora.Headless.Shots;

public sealed class MenuShots : IShotList
{
    /// <summary>
    /// Serves as the key for progress and as the folder of the thumbnail. The translated terms for
    /// its name and state are written out separately below, so another location means changing
    /// those as well.
    /// </summary>
    private const string Place = "maine";

    public IEnumerable<Shot> Shots =>
    [
        new("screen_states", game => game.Restart().UntilScene(SceneNames.MapBack).Run(0.82f)),
        new("screen_main_menu", game => game.JumpTo(SceneNames.MainMenu).UntilMainMenu()),
        new("screen_main_menu_unlocking", game =>
        {
            game.Progress.IsBonusMiniGamesUnlocked = true;
            game.Progress.SetSceneLevelsCompleted(Place, isUnlimitedMode: false);
            game.JumpTo(SceneNames.MainMenu).UntilMainMenu().Command("mm.unlockunlimitedmode");
            // Command returns the console's answer and not the game, so the run starts a new
            // statement. Its 0.7 seconds set how far the picture is into what the command began.
            game.Run(0.7f);
        }),
        new("screen_map", game => game.JumpTo(SceneNames.Map).UntilMap().Run(1)),
        new("screen_map_pages", game =>
        {
            // Restart replaces the engine and starts on the same data, so the settings are saved
            // and the host is given its locations before it. Progress is changed only afterwards,
            // because the property then resolves from the new engine.
            game.Profiles.SaveSettings();
            game.Host.WithLocations(30, [.. Enumerable.Repeat("memorymatch", 6)]);
            game.Restart().UntilMainMenu();
            for (var i = 1; i <= 6; i++)
            {
                // Gives six neighbouring cards falling amounts. For i = 1, place7 gets 5 shields,
                // 2 robots (5 / 2 rounded down) and level index 6; for i = 6, place12 gets no
                // shields, no robots and level index 1.
                game.Progress.Collect($"place{6 + i}", shields: 6 - i, robots: (6 - i) / 2);
                game.Progress.SetLevelIndex($"place{6 + i}", 7 - i, isUnlimitedMode: false);
            }

            game.Progress.SetSceneLevelsCompleted("place7", isUnlimitedMode: false);
            game.Progress.TotalScore = 12_345_600;
            game.OpenMap().TurnTo(1).Run(1.5f);
        }),
        new("screen_map_unlimited", game =>
        {
            game.GameManager.Mode = GameManager.MapMode.UnlimitedMode;
            game.JumpTo(SceneNames.Map).UntilMap().Run(1);
        }),
        new("screen_bonus_map", game =>
        {
            game.Progress.SetHasBonusMiniGameBeenPlayed(game.BonusLevels()[1].ResourcePath);
            game.JumpTo(SceneNames.BonusMap).UntilMap().Run(1);
        }),
        new("screen_bonus_greetings", game => game.JumpTo(SceneNames.BonusMap).ClickBonusLevel(0).UntilScene(SceneNames.Greetings).Run(1)),
        new("screen_finale", game =>
        {
            // JumpTo returns the game it was called on, so both answers go to the same finale: one
            // right, one wrong, and then the hint.
            FinaleBot.Answer(game.JumpTo(SceneNames.Finale), isRight: true);
            FinaleBot.Answer(game, isRight: false);
            game.Click("hint").Run(1);
        }),
        new("screen_finale_verdict", game =>
        {
            FinaleBot.Answer(game.JumpTo(SceneNames.Finale), isRight: true);
            game.Run(0.5f);
        }),
        Shot.OfDialog<DialogSceneEnter>("dialog_scene_enter", d => Enter(d, GameModeEx.Word, hasItems: true)),
        Shot.OfDialog<DialogSceneEnter>("dialog_scene_enter_game", d => Enter(d, "memorymatch", hasItems: false)),
        Shot.OfDialog<DialogRestartSceneLevels>("dialog_restart_scene_levels", d => d.Load().SetSceneName(After(3, 1)).Open()),
        Shot.OfDialog<DialogSceneAllSpecialItemsFound>("dialog_scene_all_special", d => d.Load().SetSceneName(After(5, 1)).Open()),
        Shot.OfDialog<DialogSceneAllBonusItemsFound>("dialog_scene_all_bonus", d => d.Load().SetSceneName(After(3, 2)).Open()),
        Shot.OfDialog<DialogSceneLevelsCompleted>(
            "dialog_scene_completed", d => d.Load().SetSceneName(After(0, 0), false).Setup(0, 30, true, false).Open()),
        Shot.OfDialog<DialogSceneLevelsCompleted>(
            "dialog_scene_completed_unlimited", d => d.Load().SetSceneName(After(0, 0), true).Setup(4, 30, false, true).Open()),
    ];

    /// <summary>
    /// The choice of word mode is offered for GameModeEx.Word alone, while hasItems decides both
    /// the availability and the three item rows. The mode must be one that GameMode.Load knows, as
    /// its result is used without a null check. The notification is resolved only when the skip
    /// button's action runs.
    /// </summary>
    private static void Enter(DialogSceneEnter dialog, string mode, bool hasItems) => dialog.Load()
        .SetAvailable(hasItems).SetModeSelect(mode == GameModeEx.Word).SetGameMode(GameMode.Load(mode)!).SetCollectorsEdition(false)
        .SetupLevelProgress(3, 10).SetupSpecialItems(2, hasItems).SetupBonusItems(2, hasItems).SetupHiddenItems(0, hasItems)
        .SetLocation(Place, Terms.Translate("SCENE_MAINE"), Terms.Translate("STATE_MAINE"), Sprite.At($"Locations/{Place}/thumbnail"))
        .SetupSkipButton(true, () => Engine.Current.Injector.Resolve<DialogNotification>().Load("SKIP_LEVEL", "SKIP_LEVEL_DESC").Open())
        .Open();

    /// <summary>Makes it the location last played, with some of its items found, and gives its name.</summary>
    private static string After(int shields, int robots)
    {
        var progress = Engine.Current.Injector.Resolve<PlayerProgress>();
        // The assignment inside the argument runs first, so the location is already the current
        // one when Collect is called with its name. After(0, 0) therefore still sets the location,
        // with nothing to collect.
        progress.Collect(progress.CurrentSceneName = Place, shields, robots);
        return Terms.Translate("SCENE_MAINE");
    }
}
