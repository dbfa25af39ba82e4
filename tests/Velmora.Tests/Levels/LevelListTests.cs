/*
 * Tests the list of a level: which sets are asked for, how their words are shown in each form of
 * play, and how finds, time-outs and drags score. Some tests play the shipped "maine" location,
 * others the small cove, and the word puzzles are also tested alone with a seeded random source.
 * In the cove tests, Play starts the level, taps and drags change the active items and the texts,
 * and Finish saves the progress that a following Play chooses from.
 */
using System.Text.Json;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Velmora.Headless.Shots;

namespace Velmora.Tests.Levels;

public sealed class LevelListTests
{
    [Theory]
    [InlineData("word", TimeMode.None, 1600, 1000)]
    [InlineData("5050", TimeMode.Relaxed, 1920, 1080)]
    [InlineData("riddle", TimeMode.Timed, 1024, 768)]
    [InlineData("sequence", TimeMode.Timed, 1600, 1000)]
    [InlineData("scramble", TimeMode.None, 1920, 1080)]
    [InlineData("missingletters", TimeMode.Relaxed, 1024, 768)]
    [InlineData("alphasort", TimeMode.Timed, 2520, 1080)]
    [InlineData("silhouette", TimeMode.Relaxed, 1600, 1000)]
    public void Every_form_is_played_to_its_results_in_a_real_location(string mode, TimeMode timeMode, int width, int height)
    {
        using var game = TestGame.Bare(new HeadlessHost { Width = width, Height = height });
        game.Settings.CurrentTimeMode = timeMode;

        Assert.True(LevelBot.Play(game.Enter("maine", LevelShots.Level(mode, sets: 20))));

        var saved = game.SavedProgress;
        Assert.Contains("20 / 20", game.Texts);
        // A set may hold more than one item, so twenty sets can mean more than twenty finds.
        Assert.InRange(saved.GetTotalItemCount(), 20, 40);
        Assert.Equal(1, saved.GetHelpOpenedCount($"help_{mode}"));
        Assert.True(saved.GetIsAchievementUnlocked("100percent_accuracy", out _));
    }

    [Theory]
    [InlineData("sequence")]
    [InlineData("riddle")]
    public void Every_shipped_name_and_riddle_fits_the_narrowest_slot_that_may_show_it(string mode)
    {
        using var game = TestGame.Bare();
        LevelBot.UntilPlaying(game.Enter("maine", LevelShots.Level(mode)));
        // One label of the running level is reused for measuring. Names ending in "Alt" are left
        // out for sequence but measured for riddle, and tables of all languages are read.
        var label = game.All<ItemLabel>()[0].Node.GetInTree<Label>().Single();
        var texts = game.Engine.Resources.List("Locale")
            .SelectMany(table => JsonSerializer.Deserialize<Dictionary<string, string>>(game.Engine.Resources.Require<string>(table))!)
            .Where(entry => mode == "riddle" || !entry.Key.EndsWith("Alt", StringComparison.Ordinal))
            .Select(entry => entry.Value).Distinct().ToList();

        Assert.NotEmpty(texts);
        // FindAll gathers the texts that do not fit, so a failure names them instead of stopping
        // at the first.
        Assert.Empty(texts.FindAll(text =>
        {
            label.Text = text;
            return label.IsOverflowing;
        }));
    }

    [Theory]
    [InlineData("word")]
    [InlineData("sequence")]
    [InlineData("silhouette")]
    public void Hasty_play_with_interruptions_always_ends_in_one_result(string mode) => Assert.All(Enumerable.Range(1, 4), seed =>
    {
        // The seed feeds both the game and the test's own choices, so a failing run can be
        // repeated.
        using var game = Cove.Game([.. Cove.Singles, "pear", "key"], new HeadlessHost { RandomSeed = seed });
        (game.Settings.CurrentHintMode, game.Settings.CurrentSuperHintMode) = (HintMode.OnePerLevel, SuperHintMode.On);
        var (level, random) = (game.Play(mode, extras: true), new Random(seed));
        for (var round = 0; round < 60 && level.ActiveItems.Count > 0; round++)
        {
            // Each round first gets back into play past whatever the last one opened. The random
            // number of frames after the tap lets the interruption fall at different moments of a
            // find.
            var armed = LevelBot.UntilPlaying(game).ActiveItems.Concat(level.ActiveExtraItems).ToList();
            game.Tap(armed[random.Next(armed.Count)]).Step(random.Next(40));
            // A choice whose condition does not hold, such as a hint that is spent, falls through
            // to the last arm and does nothing.
            _ = random.Next(4) switch
            {
                0 when !level.IsCompleted => game.Press(Key.Escape).Step(random.Next(90)),
                1 when game.Clickable("hint") is { } hint => game.ClickAt(Driver.PlaceOf(hint)),
                2 => game.Press(Key.Z).ClickAt(Cove.Nowhere),
                _ => game,
            };
        }

        // The index has moved on by exactly one, so the level was counted once, however it was
        // interrupted.
        Assert.Equal(1, game.Finish().SavedProgress.GetLevelIndex(Cove.Name, false));
    });

    [Theory]
    [InlineData(SceneMode.AlphaSort, "en-US", "Banana  Öl", "aaaBnn lÖ")]
    [InlineData(SceneMode.MissingLetters, "fr", "Étoile", "_t__l_")]
    [InlineData(SceneMode.MissingLetters, "de", "Étoile Öl", "Ét__l_ _l")]
    [InlineData(SceneMode.MissingLetters, "en-GB", "Yo-yo", "Y_-y_")]
    [InlineData(SceneMode.MissingLetters, "sv", "Yoyo", "Yoyo")]
    [InlineData(SceneMode.Scramble, "en-US", "A big Lighthouse", "A big Lighthouse")]
    [InlineData(SceneMode.Word, "en-US", "2 Fish", "2 Fish")]
    public void Words_are_disguised_by_their_mode(SceneMode mode, string language, string text, string shown) =>
        Assert.Equal(shown, new WordPuzzle(mode, language, ScrambleAmount: 0, '_', new Random(1)).Rewrite(text));

    [Theory]
    [InlineData(0.5f, "Lighthouse")]
    [InlineData(1, "lighthouse")]
    public void A_scramble_only_reorders_the_letters(float amount, string letters) => Assert.All(Enumerable.Range(0, 20), seed =>
    {
        // At an amount of 1 the capital is lowered too, so it no longer gives away the first
        // letter; at 0.5 it is kept. Both must differ from the word while using the same letters.
        var shown = new WordPuzzle(SceneMode.Scramble, "en-US", amount, '_', new Random(seed)).Rewrite("Lighthouse");
        Assert.NotEqual(letters, shown);
        Assert.Equal(letters.Order(), shown.Order());
    });

    [Fact]
    public void Only_what_is_listed_can_be_found_and_only_in_play()
    {
        using var game = Cove.Game();
        var level = game.Enter(Cove.Name, Cove.Level()).Get<Controllers.Scene>();
        // This tap comes before play has begun and must not count, which the score of 0 and the
        // eight active items show further down.
        game.Tap(level.ActiveItems[0]);
        LevelBot.UntilPlaying(game);
        // The list shows eight sets at a time, so two of the ten wait. Tapping one of those has no
        // effect either.
        var waiting = Cove.Singles.Select(game.Item).Except(level.ActiveItems).ToList();
        Assert.Equal(2, waiting.Count);

        game.Tap(waiting[0], thenWait: 2);

        Assert.Equal((0, 8), (level.Score, level.ActiveItems.Count));
        Assert.Equal(10, game.Finish().SavedProgress.GetTotalItemCount());
    }

    [Fact]
    public void A_set_counts_down_and_what_lies_under_the_bar_is_not_asked_for()
    {
        using var game = Cove.Game(["pear", "shell", "sunken"]);
        var level = game.Play();
        // shell_b lies under the bar and is dropped from its set, and "sunken" loses its only item
        // and so the whole set. That leaves four items and a total of two sets.
        Assert.Equal(["pear_a", "pear_b", "pear_c", "shell_a"], level.ActiveItems.Select(item => item.Name).Order());
        Assert.False(game.Item("shell_b").Node.IsActive);
        Assert.Contains("3 Pears", game.Texts);

        Assert.Superset(new HashSet<string> { "2 Pears", "00 / 02" }, game.Tap("pear_b", thenWait: 1).Texts.ToHashSet());
        // The label keeps its last text, "Pear", when the set is complete; only the counter moves
        // on.
        Assert.Superset(new HashSet<string> { "Pear", "01 / 02" }, game.Tap("pear_c").Tap("pear_a", thenWait: 1).Texts.ToHashSet());
    }

    [Fact]
    public void Word_levels_ask_for_what_is_new_and_letter_puzzles_for_what_is_known()
    {
        using var game = Cove.Game();
        game.Play(sets: 7);
        // Seven of the ten are now known. The scramble asks for exactly those seven, and the next
        // word level for the three that remain.
        var known = game.Finish().Progress.GetPlayerItemCount(Cove.Name, PlayerProgress.Items).Keys.Order().ToList();

        Assert.Equal(known, game.Play("scramble").ActiveItems.Select(item => item.Name).Order());
        game.Finish();
        Assert.Equal(Cove.Singles.Except(known), game.Play(sets: 3).ActiveItems.Select(item => item.Name).Order());
    }

    [Theory]
    [InlineData("word", false, "totalSets 3 altWeighting 0 splitWeighting 0  scrambleAmount 0")]
    [InlineData("word", true, "totalSets -1 altWeighting 0 splitWeighting 0  scrambleAmount 0")]
    [InlineData("silhouette", false, "totalSets 3 altWeighting 0 splitWeighting 1  scrambleAmount 0")]
    public void The_start_line_gives_the_numbers_that_the_level_plays_with(string mode, bool isDebugItemsEnabled, string line)
    {
        using var game = Cove.Game();
        game.Progress.IsDebugItemsEnabled = isDebugItemsEnabled;
        game.Play(mode, sets: 3);

        // With debug items on, the limit of 3 sets is logged as -1; silhouette play sets the split
        // weighting to 1.
        Assert.True(game.HasLogged(line));
    }

    [Fact]
    public void Silhouettes_are_single_objects_that_can_be_told_by_their_shape()
    {
        using var game = Cove.Game(["pear", "egg", "key"]);

        // The egg is marked as unfit for a silhouette and the key has to be dragged, so only the
        // pears are left, and just one of the three is kept in the picture.
        var pear = Assert.Single(game.Play("silhouette").ActiveItems);

        Assert.Equal([pear], game.All<Item>().Where(item => item.Name.StartsWith("pear", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_change_of_language_rewrites_the_list_and_a_missing_word_falls_back()
    {
        using var game = Cove.Game(["anchor", "bell", "nameless"]);
        var level = game.Play("alphasort");
        game.Click("menu");
        game.UntilDialog("dialog_menu").In("de").Click("resume").Until(() => !level.IsPaused);

        // "Anker" becomes "Aeknr". German has no "bell", so the English "BELL" is used, whose
        // letters are already in order, and "nameless" is in no table, so its id is sorted.
        Assert.Superset(new HashSet<string> { "Aeknr", "BELL", "aeelmnss" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void Each_slot_leaves_out_vowels_with_its_own_mark()
    {
        using var game = Cove.Game(["anchor", "bell"]);
        var level = game.Play("missingletters");
        Assert.Contains("_NCH_R", game.Texts);
        // The new mark is set on the slots before the language changes, because that change
        // rewrites the words: "Anker" becomes "*nk*r".
        game.All<ItemLabel>().ForEach(slot => slot.replacement = '*');

        game.Click("menu");
        game.UntilDialog("dialog_menu").In("de").Click("resume").Until(() => !level.IsPaused);

        Assert.Contains("*nk*r", game.Texts);
    }

    [Fact]
    public void A_sequence_gives_each_item_its_time_waits_under_dialogs_and_withdraws_a_whole_set()
    {
        using var game = Cove.Game(["pear"]);
        var level = game.Play("sequence");
        game.Run(5);
        game.Tap("pear_a").Click("menu").Run(10).Click("resume").Until(() => !level.IsPaused).Run(5);
        // Ten seconds of play have passed, twice a single timing of 5, and the two other pears are
        // still active. The set is thus given more than one item's time, and the 10 seconds under
        // the menu are not counted.
        Assert.Equal(2, level.ActiveItems.Count);

        game.Until(() => level.IsCompleted, 1.5f);

        Assert.Empty(level.ActiveItems);
        Assert.Equal(22_000, level.Score);
    }

    [Fact]
    public void Sets_that_time_out_cost_their_points_and_their_share_of_the_hint_bonus()
    {
        using var game = Cove.Game();
        var level = game.Play("sequence");
        var missed = level.ActiveItems[0];
        // The extra 6.1 seconds outlast another timing of 5, so a second set is lost as well. The
        // tap on the missed item is then the one wrong tap of nine.
        game.Until(() => missed.Set!.IsTimedOut).Run(6.1f);
        game.Tap(missed, thenWait: 1);
        // Runs while exactly one item is active. The wait of 4.5 seconds lets the next item appear
        // but stays below the timing of 5, so no further set is lost.
        while (level.ActiveItems is [var item])
        {
            game.Tap(item, thenWait: 4.5f);
        }

        // 8 x 2,000; 8 of 10 sets for 8,000; 8 of 9 taps for 8,888.
        Assert.Equal(32_888, game.Finish().SavedProgress.TotalScore);
    }

    [Fact]
    public void A_dragged_item_counts_only_on_its_target_and_is_offered_until_then()
    {
        using var game = Cove.Game(["key", "anchor"]);
        var level = game.Play();
        var (key, chest) = (LevelBot.PlaceOf(game.Item("key")), LevelBot.PlaceOf(game.Item("chest")));
        Assert.Contains("'Open the chest'", game.Texts);

        // At 1,000 pixels for 16 units, 40 pixels are 0.64 units, beyond the 0.3 to which the
        // chest's outline reaches.
        game.Drag(key, chest + new Vector2(40, 0)).Run(1);
        // The menu opens during the drag and the button is released under it. That must not count
        // as a drop on the chest, and the key has to be there again after resuming.
        game.MouseDown(key).MoveTo(chest).Press(Key.Escape).MouseUp().Click("resume").Until(() => !level.IsPaused);
        Assert.Equal((0, true), (level.Score, game.Item("key").Node.IsActive));

        game.Drag(key, chest);
        Assert.Equal(2000, level.Score);
        game.Finish();
        // Both sets were found, but only the anchor comes again on a replay; the key is no longer
        // offered once it has reached its target.
        Assert.Equal("anchor", Assert.Single(game.Play().ActiveItems).Name);
        Assert.Empty(game.All<InteractiveItem>());
    }
}
