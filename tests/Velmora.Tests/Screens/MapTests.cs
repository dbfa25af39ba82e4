/*
 * Checks how the map lays out and pages its locations, opens their dialogs, keeps progress and
 * announces finds and unlocks. Except for the layout test, which uses bare nodes, the tests drive
 * a headless TestGame by clicks, time steps and console commands, then read its texts, dialogs and
 * live or saved progress. Arrive sets the map mode and progress before it jumps to the map, since
 * they must be in place on arrival. Open then waits for the map, while Return does not, so that a
 * test can catch the dialogs that follow a finished level. AssertEnding checks where those dialogs
 * lead.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Layout;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Screens;

public sealed class MapTests
{
    private const string Place = "place1";

    [Theory]
    [InlineData(3, "3")]
    [InlineData(4, "22")]
    [InlineData(5, "23 32")]
    [InlineData(6, "33")]
    [InlineData(7, "7")]
    public void A_page_is_laid_out_in_centred_rows(int count, string shapes)
    {
        // Cards are 100 × 50, so the spacing puts neighbours 110 apart and rows 70 apart. The
        // expected size counts the margin once on each axis: three cards in a row give 3 × 100 + 2
        // × 10 + 4 = 324 by 50 + 6 = 56.
        var layout = new MapLayout { Spacing = new Vector2(10, 20), Margin = new Vector2(4, 6) };
        // Five cards must come out both as 23 and as 32 within these twenty seeds, while the other
        // counts tried must give one shape whatever the seed. The query is lazy, so the asserts
        // inside it run only when the final assert enumerates it.
        var seen = Enumerable.Range(0, 20).Select(seed =>
        {
            var cards = Enumerable.Range(0, count).Select(_ => new Node("card").Sized(100, 50)).ToList();
            var size = layout.LayoutGroup(cards, new Random(seed));
            var rows = cards.GroupBy(card => card.AnchoredPosition.Y, card => card.AnchoredPosition.X).ToList();
            // Groups keep the order in which their first cards come, so this also requires the
            // first cards to form the upper row.
            Assert.Equal(rows.Count == 1 ? [0f] : [35f, -35f], rows.Select(row => row.Key));
            // A row of n cards starts at -55 × (n - 1), which is -110 for three, and its positions
            // cancel out to zero when it is centred.
            Assert.All(rows, row => Assert.Equal((-55f * (row.Count() - 1), 0f), (row.First(), row.Sum())));
            Assert.Equal(new Vector2(110 * rows.Max(row => row.Count()) - 6, 70 * rows.Count - 14), size);
            return string.Concat(rows.Select(row => row.Count()));
        });

        Assert.Equal(shapes, string.Join(' ', seen.Distinct().Order()));
    }

    [Fact]
    public void Thirty_locations_page_there_and_back_and_a_reset_shows_the_first_page()
    {
        using var game = Open(locations: 30);
        Assert.Null(game.Clickable("previous"));
        // Thirty locations at six a page make five pages. After going through them in order the
        // test jumps back to page 2 and ends on page 4, so that the reset below has a page to
        // leave.
        foreach (var page in (int[])[0, 1, 2, 3, 4, 2, 4])
        {
            game.TurnTo(page).Run(1);
            Assert.Contains($"{page + 1} / 5", game.Texts);
            // Pages count from zero but locations from one: page 4 must show place25 to place30,
            // in that order.
            Assert.Equal(Enumerable.Range(6 * page + 1, 6).Select(number => $"place{number}"), CardsOnShow(game));
        }

        Assert.Null(game.Clickable("next"));
        game.Command("map.reset-player");
        game.Run(1);
        Assert.Equal((Place, 6, 0), (CardsOnShow(game)[0], CardsOnShow(game).Count, game.Progress.MapGroup));
    }

    [Theory]
    [InlineData(12, 9, "2 / 2")]
    [InlineData(14, 9, "3 / 3")]
    [InlineData(14, -1, "1 / 3")]
    [InlineData(0, 2, "1 / 1")]
    public void A_stored_page_that_does_not_exist_gives_the_nearest(int locations, int stored, string shown)
    {
        // The stored page counts from zero and the shown one from one. Fourteen locations need
        // three pages (6 + 6 + 2), so 9 becomes "3 / 3" and -1 becomes "1 / 3". With no locations
        // there is still one, empty page.
        using var game = Open(locations, progress => progress.MapGroup = stored);
        Assert.Contains(shown, game.Texts);
        game.LeaveMap();
    }

    [Fact]
    public void The_options_button_says_what_it_opens()
    {
        using var game = TestGame.AtMap();

        // The label holds the term, which is the key for translation, whereas the next assert
        // looks for the translated text on the screen.
        Assert.Equal("OPTIONS", game.Get<Views.CardMap>().SettingsButtonContainer.Label?.Term);
        Assert.Contains("Options", game.Texts);
    }

    [Fact]
    public void The_last_shipped_location_has_a_slot()
    {
        using var game = TestGame.Bare().JumpTo(SceneNames.Map).UntilMap();
        // The command gives one name a line, so the last element is the last location, whose
        // dialog has to open from the map.
        Assert.Equal("dialog_scene_enter", game.OpenLocation(game.Command("map.list-scenenames").Split('\n')[^1]).Dialog);
    }

    [Fact]
    public void A_location_without_levels_leaves_the_map_usable()
    {
        // A lone brace is not valid JSON, so the levels of place1 cannot be read, while place2
        // keeps a proper file.
        using var game = TestGame.Bare(
            new HeadlessHost().WithLocations(2, "word").With("resources/Levels.SE/Scenes/place1_levels.json", "{"));
        game.ExpectError(Place);
        // The click on place1 comes first, to show that the failure leaves place2 still able to
        // open its dialog.
        game.JumpTo(SceneNames.Map).Click(Place).Click("place2");
        game.UntilDialog("dialog_scene_enter");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skipping_the_last_level_never_runs_on_into_the_unlimited_ones(bool isFlagged)
    {
        // The location starts on the second of its three main levels (index 1) in its second run
        // (one pass), with one shield found. Index 3 holds the unlimited level that skipping must
        // not reach.
        using var game = Open(prepare: progress =>
        {
            progress.SetLevelIndex(Place, 1, false);
            progress.SetPasses(Place, 1, false);
            progress.Collect(Place, shields: 1, robots: 0);
            progress.Scenes[Place].IsComplete = isFlagged;
        });
        // The wait for the third level makes sure that the second skip falls on the last main
        // level and not on the one before it.
        game.OpenLocation(Place).Click("skip").Until(() => game.Texts.Contains("Level 3 of 3")).Click("skip").Run(1.5f);

        Assert.Equal(isFlagged ? "dialog_scene_enter" : "dialog_restart_scene_levels", game.Dialog);
        // Skipping index 2 wraps round to 0 and raises the passes from 1 to 2, whether or not the
        // location is flagged as complete.
        Assert.Equal((0, 2), (game.SavedProgress.GetLevelIndex(Place, false), game.SavedProgress.GetPasses(Place, false)));
        // The restart dialog shows the one shield found, whereas the enter dialog that a complete
        // location gets shows no such icon.
        Assert.Equal(isFlagged ? 0 : 1, game.All<Image>().Count(icon => icon.OverrideSprite?.Name == "shield"));
        Assert.True(game.SavedProgress.GetPlayerLevelProgress(Place, 2)!.IsSkipped);
        game.UntilMap().LeaveMap();
    }

    [Fact]
    public void A_complete_location_asks_before_its_first_replay()
    {
        using var game = Open(locations: 2);
        game.Command($"map.complete-scene {Place}");
        // Leaving the question with Escape must not start a replay, so the passes stay at zero.
        game.OpenLocation(Place).Press(Key.Escape).Until(game.IsAt<Views.Map>);
        Assert.Equal(0, game.Progress.GetPasses(Place, false));

        game.OpenLocation(Place).Click("replay");
        Assert.Contains("Level 1 of 3", game.UntilDialog("dialog_scene_enter").Texts);
        // Once a replay has been chosen, opening the location again goes straight to the enter
        // dialog without asking.
        Assert.Equal("dialog_scene_enter", game.UntilMap().OpenLocation(Place).Dialog);
    }

    [Fact]
    public void A_word_level_is_played_in_the_chosen_form_which_is_remembered()
    {
        // The form saved beforehand differs from the one clicked below, so the test sees both that
        // the old choice is shown and that the new one replaces it.
        using var game = Open(prepare: progress => progress.CurrentModeSelectMode = GameModeEx.FiftyFifty);
        Assert.Contains(Terms.Translate("GAMEMODE_5050"), game.OpenLocation(Place).Texts);
        Assert.Null(game.Clickable("skip"));
        game.Click("riddle").Click("play");

        var played = game.UntilScene(SceneNames.Greetings).GameManager.CurrentSceneLevelInfo!;
        Assert.Equal(("riddle", "riddle"), (played.GameMode.Name, game.SavedProgress.CurrentModeSelectMode));
        // The special item belongs to the level itself ("word special") and has to survive the
        // change of form.
        Assert.Equal((1, true, 10), (played.ModeInfo.AltWeighting, played.ModeInfo.SpecialItem, played.ModeInfo.TotalSets));
        // The loaded asset must still have a weighting of 0 where the played level has 1;
        // otherwise the chosen form would leak into later plays of the level.
        Assert.Equal(0, game.Engine.Resources.Require<SceneLevels>($"Levels.SE/Scenes/{Place}_levels").Levels[0].ModeInfo.AltWeighting);
    }

    [Fact]
    public void Unlimited_mode_enters_its_own_levels_without_finds_or_a_skip()
    {
        using var game = Open(isUnlimited: true);
        // Only the fourth level is an unlimited one, so the dialog counts one level.
        Assert.Contains("Level 1 of 1", game.OpenLocation(Place).Texts);
        Assert.DoesNotContain(Terms.Translate("ENTER_TO_FIND"), game.Texts);
        Assert.Null(game.Clickable("skip"));

        game.Click("play");
        // The index counts through the whole list of levels, main ones included, so the first
        // unlimited level is 3 and not 0.
        Assert.Equal(3, game.UntilScene(SceneNames.Greetings).GameManager.CurrentLevelIndex);
    }

    [Fact]
    public void An_unlimited_card_keeps_its_counts_above_none_and_drops_only_the_icons()
    {
        using var game = Open(isUnlimited: true, prepare: progress => progress.Collect(Place, shields: 2, robots: 0));
        var card = game.All<Views.SceneCard>().Single(card => card.Name == Place);

        var (shields, robots) = (card.shields.Count, card.robots.Count);
        // Two shields keep their count on show, while a count of zero robots is switched off at
        // its own node.
        Assert.Equal((true, "2", false), (shields.Node.IsActiveInHierarchy, shields.Text, robots.Node.IsActive));
        Assert.False(card.shields.Icon.IsActiveInHierarchy || card.robots.Icon.IsActiveInHierarchy);
    }

    [Fact]
    public void The_needle_jumps_when_not_animated_and_turns_after_its_delay_when_animated()
    {
        using var game = Open();
        var card = game.Run(2).All<Views.SceneCard>().Single(card => card.Name == Place);
        // One of two levels is half way, which puts the needle at 0 degrees; two of two puts it at
        // -90.
        card.ShowProgress(1, 2, animate: false, delay: 0);
        Assert.Equal(0, card.progress.Rotation, 3);

        card.ShowProgress(2, 2, animate: true, delay: 0.5f);
        // At 0.45 seconds the delay of 0.5 has not run out, so the needle may not have moved yet.
        Assert.Equal(0, game.Run(0.45f).Get<Views.SceneCard>().progress.Rotation, 3);
        // This brings the time to 0.55 seconds plus the fill, just past the end of the turn.
        game.Run(0.1f + card.fillDuration);
        // The remainder maps angles that differ by whole turns to one value, so 270 counts as -90.
        Assert.Equal(-90, MathF.IEEERemainder(card.progress.Rotation, 360), 3);

        // With no levels there is no fraction to show, and the needle has to stay at a valid
        // angle, here the -90 it already had.
        card.ShowProgress(0, 0, animate: false, delay: 0);
        Assert.Equal(-90, MathF.IEEERemainder(card.progress.Rotation, 360), 3);
    }

    [Fact]
    public void Hiding_a_card_stops_its_needle_where_it_is_and_leaves_no_mark_half_grown()
    {
        using var game = Open();
        var card = game.All<Views.SceneCard>().Single(card => card.Name == Place);
        card.ShowCompleted(isCompleted: true, animate: true);
        card.ShowProgress(2, 2, animate: true, delay: 0);
        // Three frames are enough to set both animations going but not to finish them, so Hide has
        // to interrupt them.
        game.Step(3);

        card.Hide();
        var needle = card.progress.Rotation;
        game.Run(1);

        Assert.Equal(needle, card.progress.Rotation);
        // The needle must lie short of both ends, or the equality above would prove only that a
        // finished turn stays finished.
        Assert.InRange(MathF.IEEERemainder(needle, 360), -89, 89);
        // The card itself is shrunk to nothing, but its completed mark has to be at full size for
        // when the card is shown again.
        Assert.Equal((Vector2.Zero, Vector2.One), (card.Node.Scale, card.completed.Node.Scale));
    }

    [Theory]
    [InlineData(0, "Level 1 of 3")]
    [InlineData(1, "Level 2 of 3")]
    public void The_word_only_option_never_leaves_the_main_run(int index, string shown)
    {
        using var game = Open(prepare: progress =>
        {
            // Index 1 is a memorymatch level, and the next word level after it is the unlimited
            // one at index 3. The option must still give "Level 2 of 3".
            progress.IsDebugWordOnlySceneLevels = true;
            progress.SetLevelIndex(Place, index, false);
        });
        Assert.Contains(shown, game.OpenLocation(Place).Texts);
    }

    // With one location its items are all that the game has; with two, nothing is unlocked by them.
    [Theory]
    [InlineData(2, 4, 1, "dialog_restart_scene_levels", null)]
    [InlineData(2, 5, 1, "dialog_scene_all_special_items_found", null)]
    [InlineData(2, 4, 2, "dialog_scene_all_bonus_items_found", null)]
    [InlineData(2, 5, 2, "dialog_scene_levels_completed", null)]
    [InlineData(1, 5, 1, "dialog_scene_all_special_items_found", "UNLOCKED_UNLIMITED_MODE")]
    [InlineData(1, 4, 2, "dialog_scene_all_bonus_items_found", "UNLOCKED_BONUS_MINIGAMES")]
    [InlineData(1, 5, 2, "dialog_scene_levels_completed", "UNLOCKED_UNLIMITED_MODE_AND_BONUS_MINIGAMES")]
    public void The_last_level_is_followed_by_the_notice_for_what_was_found(
        int locations, int shields, int robots, string dialog, string? unlock)
    {
        // Index 3 is one past the last main level, the state in which a location has just been
        // played through.
        using var game = Return(locations, progress => progress.SetLevelIndex(Place, 3, false), shields, robots);
        var (saved, isComplete) = (game.UntilDialog(dialog).SavedProgress.Scenes[Place], (shields, robots) == (5, 2));
        // With 5 shields and 2 robots the location is complete and its index stays at 3. With
        // anything less it goes back to level 0 and counts one pass.
        Assert.Equal(isComplete ? (true, 3, 0) : (false, 0, 1), (saved.IsComplete, saved.LevelIndex, saved.Passes));

        game.PassDialog();
        AssertEnding(game, unlock);
        Assert.Equal(unlock is not null && shields == 5, game.SavedProgress.IsUnlimitedModeUnlocked);
        Assert.Equal(unlock is not null && robots == 2, game.SavedProgress.IsBonusMiniGamesUnlocked);
    }

    [Theory]
    [InlineData(5, 1, "UNLOCKED_UNLIMITED_MODE", false)]
    [InlineData(4, 2, "UNLOCKED_BONUS_MINIGAMES", false)]
    [InlineData(5, 2, "UNLOCKED_UNLIMITED_MODE_AND_BONUS_MINIGAMES", true)]
    [InlineData(4, 1, null, false)]
    public void The_last_item_found_in_the_middle_of_a_replay_is_announced(int shields, int robots, string? unlock, bool isComplete)
    {
        // The level index stays at the start of a second run, so no levels-completed dialog comes
        // first and the unlock notice is the first to appear.
        using var game = Return(1, progress => progress.SetPasses(Place, 1, false), shields, robots);
        AssertEnding(game, unlock);
        // The mark for a newly found item, which Return has set, must be cleared by now, and
        // finding the last item completes the location even in the middle of a run.
        Assert.Equal((isComplete, false), (game.Progress.Scenes[Place].IsComplete, game.Progress.GetIsSpecialItemFound(Place)));
    }

    [Theory]
    [InlineData("word", 4, 1, "SCENELEVELS_FIND_SPECIALITEMS_AND_BONUSITEMS")]
    [InlineData("word", 4, 2, "SCENELEVELS_FIND_SPECIALITEMS")]
    [InlineData("word", 5, 1, "SCENELEVELS_FIND_BONUSITEMS")]
    [InlineData("riddle", 4, 1, null)]
    public void A_replayed_word_level_is_followed_by_what_is_still_to_find(string mode, int shields, int robots, string? note)
    {
        using var game = Open(2, progress =>
        {
            progress.Collect(Place, shields, robots);
            progress.SetPasses(Place, 1, false);
        });

        // The level cannot be loaded, so the greetings lead straight back to the map.
        game.ExpectError(Place);
        game.PlayNextLevel(Place, mode).Run(4);
        // Four shields and one robot leave both kinds to find, five shields leave only robots, and
        // two robots leave only shields. The riddle form gives no note even though items are
        // missing.
        Assert.Equal(note is null ? null : "dialog_notification", game.Dialog);
        Assert.True(note is null || game.Texts.Contains(Terms.Translate(note)));
    }

    [Theory]
    [InlineData(false, "bonus games", "unlimited mode")]
    [InlineData(true, "finale")]
    public void An_unlock_survives_closing_the_game_on_its_notice(bool isUnlimited, params string[] buttons)
    {
        // The unlimited run is finished without any finds, while the main run needs the full 5 and
        // 2 to bring its unlocks.
        var found = isUnlimited ? (0, 0) : (5, 2);
        using var game = Return(1, progress => progress.SetLevelIndex(Place, 3, isUnlimited), found.Item1, found.Item2, isUnlimited);
        game.UntilDialog("dialog_scene_levels_completed").PassDialog().UntilDialog("dialog_notification");
        Assert.Equal(!isUnlimited, game.Service<Controllers.DialogNotification>().CanOpenBlurPanel);
        // The game is closed with the notice still open, so the unlock has to be saved before the
        // player dismisses it.
        game.Restart().UntilMainMenu();

        // Filtering the full list of three buttons also shows that the ones not expected cannot be
        // clicked.
        Assert.Equal(buttons, ((string[])["bonus games", "unlimited mode", "finale"]).Where(button => game.Clickable(button) is not null));
    }

    [Fact]
    public void Completing_the_last_location_of_a_second_journey_leads_back_to_the_main_menu()
    {
        using var game = Return(1, Prepare, shields: 5, robots: 2);
        AssertEnding(game.UntilDialog("dialog_scene_levels_completed").PassDialog(), "RESTART_GAME_MAIN_MENU");

        // Both modes are unlocked beforehand, so completing the location has nothing new to unlock
        // and the restart notice comes instead.
        static void Prepare(PlayerProgress progress) =>
            (progress.Scenes[Place].LevelIndex, progress.IsUnlimitedModeUnlocked, progress.IsBonusMiniGamesUnlocked) = (3, true, true);
    }

    [Fact]
    public void Achievements_earned_in_play_are_announced_once()
    {
        // False stands for earned but not yet announced; announcing turns it to true.
        var earned = new Dictionary<string, bool> { ["score_over_1million"] = false, ["score_over_5million"] = false };
        using var game = Return(1, progress => progress.Achievements = earned, shields: 0, robots: 0);
        // Leaving the map and opening it again gives the dialogs a chance to repeat, which would
        // raise the count above two.
        game.UntilDialog("dialog_achievement_unlocked").UntilMap().LeaveMap().OpenMap();

        Assert.Equal(2, game.SavedProgress.GetDialogOpenedCount("dialog_achievement_unlocked"));
        Assert.Equal([true, true], game.SavedProgress.Achievements.Values);
    }

    [Fact]
    public void Completing_a_location_from_the_console_adds_five_of_each_kind_at_most()
    {
        // The limits of 7 are higher than what the command adds, so the result of 5 comes from the
        // command and not from the configuration.
        const string config = """{ "$type": "SceneConfig", "totalScenes": 1, "maxSpecialItemsInScene": 7, "maxBonusItemsInScene": 7 }""";
        var host = new HeadlessHost().WithLocations(1, "word special", "memorymatch").With("resources/Levels.SE/Scenes/scene_config.json", config);
        using var game = TestGame.Bare(host).JumpTo(SceneNames.Map).UntilMap();
        game.Command("map.complete-scene place1");

        var saved = game.SavedProgress;
        Assert.Equal((5, 5, true), (saved.GetSpecialItemCount(Place), saved.GetBonusItemCount(Place), saved.GetIsSceneLevelsCompleted(Place, false)));
    }

    [Fact]
    public void A_character_added_from_the_console_to_no_named_location_refreshes_the_map()
    {
        using var game = Open();
        // Collecting directly changes only the progress, so the card can show the 2 only if the
        // command below refreshes the map.
        game.Progress.Collect(Place, shields: 2, robots: 0);
        game.Command("map.add-hidden");

        Assert.Equal("2", game.Run(2).All<Views.SceneCard>().Single(card => card.Name == Place).shields.Count.Text);
    }

    // The state is the saved level index, shields, robots and characters of both locations, with a star for a complete one.
    [Theory]
    [InlineData("set-level place2 2; decrement-level place2; set-level place2 -1; decrement-level place1", "0000 1000")]
    [InlineData("find-level place1 memorymatch; find-level place1 chess", "1000 0000")]
    [InlineData("increment-level place1; set-level place2 2; increment-level place2", "1000 0000")]
    [InlineData("add-special; add-shield place1; add-shield place2; add-robot; add-bonus; add-bonus; add-robot place1", "0220 0110")]
    [InlineData("add-hidden; add-cat; add-cat place1; add-hidden place1; add-cat", "0003 0001")]
    [InlineData("complete-scene-any; complete-scene place1", "3520* 0000")]
    [InlineData("complete-scene place1; complete-scene-any", "3520* 3520*")]
    [InlineData("complete-scene place2; reset-player", "0000 0000")]
    [InlineData("complete-scene typo; add-shield ../x; add-robot x; add-cat x; set-level x 1; decrement-level x", "0000 0000")]
    public void Console_commands_change_the_saved_progress(string commands, string state)
    {
        using var game = Open(locations: 2);
        // The reply is checked too, because a misspelt command would change nothing and could pass
        // in the rows that expect zeros.
        Array.ForEach(
            commands.Split("; "), command => Assert.DoesNotContain("no command", game.Command($"map.{command}"), StringComparison.Ordinal));

        var saved = game.SavedProgress;
        var places = game.Command("map.list-scenenames").Split('\n');
        // In the row that adds shields and robots, a command without a name fills place1 first.
        // Its two robots are then full, so the second add-bonus goes to place2, and the last
        // add-robot place1 changes nothing: "0220 0110". Levels wrap from 2 to 0 when raised, but
        // stop at 0 when lowered.
        Assert.Equal(state, string.Join(' ', places.Select(place =>
            $"{saved.GetLevelIndex(place, false)}{saved.GetSpecialItemCount(place)}{saved.GetBonusItemCount(place)}"
            + saved.GetHiddenItemCount(place) + (saved.GetIsSceneLevelsCompleted(place, false) ? "*" : ""))));
        // Commands with unknown names must not leave entries for them in the progress.
        Assert.Equal(places, game.Progress.Scenes.Keys.Order());
    }

    [Fact]
    public void The_total_score_can_be_set_and_read_from_the_console()
    {
        using var game = Open();
        game.Command("map.total-score 1234");
        // The screen groups the digits, while the command without a value returns the plain
        // number.
        Assert.Contains("1,234", game.Run(1).Texts);
        Assert.Equal("1234", game.Command("map.total-score"));
    }

    /// <summary>
    /// Cards that exist but cannot be clicked, such as those of other pages, are left out.
    /// </summary>
    private static List<string> CardsOnShow(TestGame game) =>
        [.. game.All<Views.SceneCard>().Where(card => game.CanClick(card.Node)).Select(card => card.Name)];

    private static TestGame Arrive(int locations, bool isUnlimited, Action<PlayerProgress>? prepare)
    {
        // The levels at index 0 to 2 form the main run and the one at 3 the unlimited run; the
        // expected counts and indices in the tests rest on this order.
        var game = TestGame.Bare(
            new HeadlessHost().WithLocations(locations, "word special", "memorymatch", "scramble bonus", "word unlimited special"));
        game.GameManager.Mode = isUnlimited ? GameManager.MapMode.UnlimitedMode : GameManager.MapMode.Normal;
        prepare?.Invoke(game.Progress);
        return game.JumpTo(SceneNames.Map);
    }

    private static TestGame Open(int locations = 1, Action<PlayerProgress>? prepare = null, bool isUnlimited = false) =>
        Arrive(locations, isUnlimited, prepare).UntilMap();

    /// <summary>Comes back to the map from a level that has given a shield and a robot.</summary>
    private static TestGame Return(int locations, Action<PlayerProgress> prepare, int shields, int robots, bool isUnlimited = false) =>
        Arrive(locations, isUnlimited, progress =>
        {
            // The assignment inside the call also makes this the current location, the one the
            // player comes back from. The test's own preparation runs last, so it can override
            // what is set here.
            progress.Collect(progress.CurrentSceneName = Place, shields, robots);
            progress.SetIsSpecialItemFound(Place, shields > 0);
            progress.SetIsBonusItemFound(Place, robots > 0);
            prepare(progress);
        });

    /// <summary>Either that notice leads to the main menu, or without one the map takes input.</summary>
    private static void AssertEnding(TestGame game, string? notice)
    {
        if (notice is not null)
        {
            // The texts on the screen come without markup, so it is stripped from the translation
            // before comparing.
            Assert.Contains(Markup.Strip(Terms.Translate(notice)), game.UntilDialog("dialog_notification").Texts);

            // The last two notices come straight over the blur that the levels-completed dialog left up.
            var keepsBlur = notice is "UNLOCKED_FINALE" or "RESTART_GAME_MAIN_MENU";
            Assert.Equal(!keepsBlur, game.Service<Controllers.DialogNotification>().CanOpenBlurPanel);
            game.PassDialog();
        }

        game.Until(notice is null ? game.IsAt<Views.Map> : game.IsAt<Views.MainMenu>);
    }
}
