/*
 * Follows the player through the main menu: first start, choice of profile, new runs, unlocks, and
 * the calls to the monetization checkpoints. The tests steer a headless game by clicks, keys and
 * debug commands, then compare what can be clicked with what has been saved. Small sets of
 * generated locations keep a whole run down to one or two levels. `SlowPublisher` stands in for a
 * checkpoint that does not return until the test lets it.
 */
using Brindlecove.Monetization;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Monetization.Impl;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Screens;

public sealed class MainMenuTests
{
    [Fact]
    public void A_first_player_is_named_and_set_up_plays_a_level_and_finds_it_all_again()
    {
        // Built directly, because this test needs the dialogs of a first start.
        using var game = new TestGame(new HeadlessHost().WithLocations(8, "memorymatch", "memorymatch"));
        // Escape must not close the naming dialog: the next line still works inside it.
        game.UntilDialog("dialog_privacy").PassDialog().UntilDialog("dialog_new_player").Press(Key.Escape).Run(1);
        // The name looks like markup and has to appear literally after the restart.
        game.Click("name").Type("<b>Jo").Click("apply");
        foreach (var dialog in (string[])["help", "settings_difficulty_1", "settings_difficulty_2", "settings_audio"])
        {
            game.UntilDialog($"dialog_{dialog}").PassDialog();
        }

        game.Until(game.IsAt<Views.MainMenu>);
        Assert.All(["bonus games", "unlimited mode", "finale"], locked => Assert.Null(game.Clickable(locked)));
        Assert.True(MiniGameBot.For("memorymatch").Play(game.OpenMap().PlayNextLevel("place8").UntilPlaying()));
        game.UntilMap().Press(Key.Escape).Until(game.IsAt<Views.MainMenu>).Press(Key.Escape).Click("yes").Until(() => game.Host.HasQuit);
        var score = game.Progress.TotalScore;

        game.Restart().Until(game.IsAt<Views.MainMenu>);
        Assert.Contains("<b>Jo", game.Texts);
        Assert.Contains("2 / 2", game.OpenMap().Texts);
        Assert.Contains("Level 2 of 2", game.OpenLocation("place8").Texts);
        // Requiring a positive score keeps the comparison from holding for 0 and 0.
        Assert.Equal((true, score), (score > 0, game.Progress.TotalScore));
    }

    [Fact]
    public void Only_a_player_who_has_never_been_set_up_is_led_through_the_settings_on_being_selected()
    {
        using var game = TestGame.AtMainMenu();
        // Unlocks the bonus games for Ann only, so the button shows whose progress is loaded:
        // missing for Bo, back again for Ann.
        game.Command("mm.unlockbonus");
        game.Click("players").Click("new player").Click("name").Type("Bo").Click("apply").Click("select");
        game.UntilDialog("dialog_help").UntilMainMenu();
        Assert.Equal(("Bo", null), (game.Profiles.Current.Name, game.Clickable("bonus games")));

        game.Click("players").Click(game.UntilDialog("dialog_select_player").All<Views.PlayerProfileItem>()[0].Node).Click("select");
        game.Until(game.IsAt<Views.MainMenu>);
        Assert.Equal("Ann", game.Profiles.Current.Name);
        Assert.NotNull(game.Clickable("bonus games"));
    }

    [Theory]
    [InlineData(false, "start")]
    [InlineData(true, "unlimited mode")]
    public void A_complete_run_is_begun_again_only_on_a_yes(bool isUnlimited, string button)
    {
        // One level for each kind of run, so that either run can be complete by itself.
        using var game = TestGame.Bare(new HeadlessHost().WithLocations(1, "word", "word unlimited"));
        game.Progress.Collect("place1", shields: 5, robots: 1);
        game.Progress.SetSceneLevelsCompleted("place1", isUnlimited);
        game.JumpTo(SceneNames.MainMenu).UntilMainMenu().Click(button).Click("no").Until(game.IsAt<Views.MainMenu>);
        // A no must leave the finished run as it was, also on disk.
        Assert.True(game.SavedProgress.GetIsSceneLevelsCompleted("place1", isUnlimited));

        game.Click(button).Click("yes").Until(game.IsAt<Views.Map>);
        Assert.False(game.SavedProgress.GetIsSceneLevelsCompleted("place1", isUnlimited));
        // A new main run clears the collected robot, while a new unlimited run keeps it.
        Assert.Equal((isUnlimited, isUnlimited ? 1 : 0), (game.GameManager.IsUnlimitedMode, game.SavedProgress.GetBonusItemCount()));
    }

    [Theory]
    [InlineData("unlockbonus", "bonus games")]
    [InlineData("unlockunlimitedmode", "unlimited mode")]
    [InlineData("unlockfinale", "finale")]
    public void An_unlock_is_saved_before_it_plays_and_plays_once(string command, string button)
    {
        using var game = TestGame.Bare().JumpTo(SceneNames.MainMenu).UntilMainMenu();
        game.Command($"mm.{command}");
        // The unlock is already on disk while its animation keeps the menu from being ready, so
        // quitting halfway would not lose it.
        Assert.Equal((1, false), (Unlocks(game.SavedProgress), game.IsAt<Views.MainMenu>()));

        game.UntilMainMenu().Command($"mm.{command}");
        Assert.NotNull(game.Clickable(button));
        // The command was given twice, but the sound may be heard once only.
        Assert.Single(game.Host.PlayedSounds, "unlock");

        game.Command("mm.reset-player");
        Assert.Equal(0, Unlocks(game.SavedProgress));

        static int Unlocks(PlayerProgress saved) =>
            new[] { saved.IsBonusMiniGamesUnlocked, saved.IsUnlimitedModeUnlocked, saved.IsFinaleUnlocked }.Count(isUnlocked => isUnlocked);
    }

    [Fact]
    public void Coming_back_from_the_bonus_games_plays_no_unlock_and_the_map_plays_it_later()
    {
        using var game = TestGame.Bare(new HeadlessHost().WithLocations(1, "word special"));
        // Five shields in the only location make the unlimited mode due, yet nothing has stored it
        // so far.
        game.Progress.Collect("place1", shields: 5, robots: 0);
        game.JumpTo(SceneNames.BonusMap).Until(game.IsAt<Views.BonusMap>).Click("main menu");
        // The three seconds give an unlock time to start; coming from the bonus map, none may.
        game.UntilMainMenu().Run(3);
        Assert.Equal((false, null), (game.SavedProgress.IsUnlimitedModeUnlocked, game.Clickable("unlimited mode")));

        // Going through the map and back is what lets the pending unlock play and be saved.
        game.Click("start");
        game.UntilMap().Click("main menu");
        game.UntilMainMenu().Run(3);
        Assert.True(game.SavedProgress.IsUnlimitedModeUnlocked);
        Assert.NotNull(game.Clickable("unlimited mode"));
    }

    [Theory]
    [InlineData(nameof(IMonetizationCheckpoints.MapScene))]
    [InlineData(nameof(IMonetizationCheckpoints.MainMenu))]
    [InlineData(nameof(IMonetizationCheckpoints.LevelStart))]
    public void No_input_is_taken_during_a_checkpoint_and_its_failure_gives_it_back(string checkpoint)
    {
        var publisher = new SlowPublisher(checkpoint);
        using var game = TestGame.Bare(new HeadlessHost().WithLocations(1, "memorymatch"), publisher).JumpTo(SceneNames.Map);
        // The jump to the map already reaches its own checkpoint; the other two need the clicks
        // that lead to them.
        if (checkpoint != nameof(IMonetizationCheckpoints.MapScene))
        {
            _ = checkpoint == nameof(IMonetizationCheckpoints.MainMenu) ? game.Click("main menu") : game.Click("place1").Click("play");
        }

        // Neither the help button nor Escape may do anything while the checkpoint is pending.
        game.Run(5).Press(Key.Escape).Run(1);
        Assert.Equal((null, null), (game.Clickable("help"), game.Dialog));

        game.ExpectError("offline");
        // Ends the wait with a failure. The error is logged as expected, and the click that
        // follows proves that input works again.
        publisher.Answer.SetException(new IOException("offline"));
        game.Click("help");
        Assert.Equal("dialog_help", game.Dialog);
    }

    [Fact]
    public void Only_the_states_with_a_location_keep_their_full_colours()
    {
        using var game = TestGame.AtMainMenu(new HeadlessHost().WithLocations(1, "word"));
        AssertMarked();
        game.JumpTo(SceneNames.Map);
        AssertMarked();

        void AssertMarked()
        {
            var states = game.All<Views.USState>();
            // All 50 states are drawn at full scale, but only Maine, which holds the single
            // location, is fully opaque.
            Assert.Equal(50, states.Count(state => state.Node.Scale == Vector2.One));
            Assert.Equal(["Maine"], states.Where(state => state.Normal.Alpha == 1).Select(state => state.Name));
        }
    }

    private sealed class SlowPublisher(string slow) : BaseImplCheckpoints, IInstaller
    {
        /// <summary>
        /// Stays incomplete until the test settles it, which holds the game at the chosen
        /// checkpoint for as long as needed.
        /// </summary>
        public TaskCompletionSource Answer { get; } = new();

        public void InstallBindings(Injector injector) => injector.BindInstance<IMonetizationCheckpoints>(this);

        public override Task MapScene() => Reach(nameof(MapScene));

        public override Task MainMenu() => Reach(nameof(MainMenu));

        public override Task LevelStart(string levelName, int levelIndex) => Reach(nameof(LevelStart));

        /// <summary>
        /// Only the checkpoint named in the constructor waits; the others complete at once, so the
        /// game can get that far.
        /// </summary>
        private Task Reach(string checkpoint) => checkpoint == slow ? Answer.Task : Task.CompletedTask;
    }
}
