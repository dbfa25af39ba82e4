/*
 * Covers what a player accumulates: level records, collectables, unlocks, play time and
 * achievements. Most tests share one bare game whose scene configuration is cut down to two
 * scenes, so that unlock thresholds are reached with a few finds. `Find` and `Finish` feed the
 * progress as play would, and the assertions read it from memory or from the saved file. The
 * achievement tests fill a rules object through the injector, bind it with `AddRules`, check the
 * rules, and then look at the badge queue or the stored state.
 */
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Player;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so progress never leaks from one to
    /// the next. Two scenes with one special item each make two shields the full set.
    /// </summary>
    private readonly TestGame game = TestGame.Bare(new HeadlessHost().With(
        "resources/Levels.SE/Scenes/scene_config.json",
        """
        {"$type": "SceneConfig", "totalScenes": 2, "maxSpecialItemsInScene": 1, "maxBonusItemsInScene": 2, "maxHiddenItemsInScene": 3}
        """));

    private PlayerProgress Progress => game.Progress;

    [Fact]
    public void A_level_keeps_its_best_time_and_score_through_skips_and_counts_once_for_its_mode()
    {
        (float Time, int Score, bool IsSkipped, float BestTime, int BestScore)[] plays =
            [(9, 10, true, 0, 10), (50, 100, false, 50, 100), (0, 5, true, 50, 100), (70, 200, false, 50, 200), (40, 1, false, 40, 200)];
        foreach (var (time, score, isSkipped, bestTime, bestScore) in plays)
        {
            Finish(time, score, isSkipped, isUnlimited: false);
            var saved = game.SavedProgress.GetPlayerLevelProgress("a", 2)!;
            Assert.Equal((bestTime, bestScore, isSkipped), (saved.Time, saved.Score, saved.IsSkipped));
        }

        // An unlimited play with a better time and score must not touch the main record, nor
        // advance the mode's level a second time.
        Finish(1, 999, isSkipped: false, isUnlimited: true);
        Assert.Equal((200, 1, 0), (Progress.GetPlayerLevelProgress("a", 2)!.Score, Progress.GetLevelForGameMode("word"),
            Progress.GetLevelForGameMode("a", "word", 2)));
        // The level index, unlike the mode's level, grows with every play: five in the main run
        // and one in the unlimited run.
        Assert.Equal((5, 1), (Progress.GetLevelIndex("a", false), Progress.GetLevelIndex("a", true)));
    }

    [Fact]
    public void A_new_unlimited_run_keeps_the_collectables_and_a_new_game_keeps_only_records()
    {
        Find("a", PlayerProgress.Items, "key");
        // The repeated quib counts once, so together with the one in scene b the quib count is 2.
        Find("a", PlayerProgress.HiddenItems, "sc_a_hiddenitem_quib", "sc_a_hiddenitem_quib", "sc_a_hiddenitem_bear");
        Find("b", PlayerProgress.HiddenItems, "sc_b_hiddenitem_quib");
        Finish(5, 100, isSkipped: false, isUnlimited: false);

        Progress.ClearUnlimitedMode();
        Assert.Equal((0, 2, 1, 1),
            (Progress.GetTotalItemCount(), Progress.GetQuibCount(), Progress.GetBearCount(), Progress.GetLevelIndex("a", false)));
        // Clearing the main game also drops the hidden items and the level index, but the best
        // score of 100 survives.
        Progress.ClearMainGame();
        Assert.Equal((0, 0, 100),
            (Progress.GetHiddenItemCount(), Progress.GetLevelIndex("a", false), Progress.GetPlayerLevelProgress("a", 2)!.Score));
    }

    [Fact]
    public void An_unlock_is_due_from_the_last_find_until_it_is_stored_and_never_without_a_configuration()
    {
        // Finding the same shield twice is still one of the two needed, so nothing is due yet.
        Find("a", PlayerProgress.SpecialItems, "one", "one");
        Assert.False(game.GameManager.GetIsUnlimitedModeUnlocked());
        Find("b", PlayerProgress.SpecialItems, "two");
        Assert.Equal((true, false), (game.GameManager.GetIsUnlimitedModeUnlocked(), game.GameManager.GetIsBonusGamesModeUnlocked()));
        // Once the unlock is stored it is no longer due, which keeps it from being granted again.
        Progress.IsUnlimitedModeUnlocked = true;
        Assert.False(game.GameManager.GetIsUnlimitedModeUnlocked());

        // An empty configuration gives totals of zero, which any count would satisfy, so this case
        // has to be refused explicitly.
        game.Host.With("resources/Levels.SE/Scenes/scene_config.json", "{}");
        game.Restart().Await(game.GameManager.Init());
        Assert.False(game.GameManager.GetIsUnlimitedModeUnlocked() || game.GameManager.GetIsBonusGamesModeUnlocked());
    }

    [Theory]
    [InlineData(5, "c d b a")]
    [InlineData(6, "b a")]
    public void Sets_come_least_found_first_and_after_a_short_history_only_the_known_ones(int findsOfA, string expected)
    {
        // Set a has 6 finds in the first case and 7 in the second, b has 1, and c and d have none.
        // With the shorter history all four sets come back, the untouched c and d first in their
        // given order. One more find of a1 is enough to leave only b and a.
        var counts = new PlayerItemCount { ["a1"] = findsOfA, ["a2"] = 1, ["b1"] = 1 };
        var sets = "abcd".Select(id => new Set($"{id}", [new Node($"{id}1").Add(new Item()), new Node($"{id}2").Add(new Item())])).ToList();

        Assert.Equal(expected, string.Join(' ', counts.GetPreviouslyUsed(sets).Select(set => set.Id)));
    }

    [Fact]
    public void Play_time_still_grows_at_the_right_rate_after_hundreds_of_hours()
    {
        // At 720,000 seconds neighbouring single-precision numbers lie 0.0625 apart, so a frame of
        // 1/60 second added to such a number would be rounded away and the time would stand still.
        Progress.TotalTime = 200 * 3600;
        game.Run(10);

        Assert.Equal(200 * 3600 + 10, Progress.TotalTime, 0.1f);
    }

    [Fact]
    public void Level_indexes_count_enabled_levels_within_their_run()
    {
        var levels = new SceneLevels
        {
            Levels = [Level("word"), Level("riddle", isEnabled: false),
            Level("word"), Level("5050", isUnlimited: true)]
        };

        // The disabled riddle is not counted, which leaves two main levels and one unlimited one.
        // Index 2 lies past the last word level and gives -1.
        Assert.Equal((2, 1, 1, -1),
            (levels.GetCount(false), levels.GetCount(true), levels.GetWordOnlySceneLevelIndex(1), levels.GetWordOnlySceneLevelIndex(2)));
        Assert.Equal([2, 0], new[] { 0, 1 }.Select(index => levels.IndexOf(levels.GetCurrentSceneLevelInfo(index, isUnlimitedMode: true))));
        // Level numbers wrap around the files: 7 modulo 3 is 1, hence "b".
        Assert.Equal("G/b", new GameModeLevels { Path = "G", Files = ["a", "b", "c"] }.GetPathForLevel(7));
        // Only difficulty 0 has a timing here; an index on either side of the list falls back to
        // 45.
        Assert.Equal([45, 10, 45], new[] { -1, 0, 1 }.Select(new SequenceTimings { Timings = [10] }.GetTimingForDifficulty));

        static SceneLevelInfo Level(string mode, bool isEnabled = true, bool isUnlimited = false) =>
            new() { GameMode = new GameMode { Name = mode }, IsEnabled = isEnabled, IsUnlimited = isUnlimited };
    }

    [Fact]
    public void All_19_achievements_are_registered_before_any_level_and_have_their_texts_and_medals()
    {
        // Hides the field on purpose of scope: this game runs without the reduced scene
        // configuration.
        using var game = TestGame.Bare();
        var achievements = game.Service<AchievementsManager>().Achievements;

        Assert.Equal(19, achievements.Count);
        Assert.All(achievements, achievement =>
        {
            Assert.NotNull(game.Engine.Resources.Load<Sprite>(achievement.IconPath));
            // A term that comes back unchanged from the translation is taken as having no text.
            Assert.All([achievement.Description, achievement.Unlocked], term => Assert.NotEqual(term, Terms.Translate(term)));
        });
    }

    [Fact]
    public void Each_game_that_carries_the_score_rules_is_named_once_when_they_are_registered()
    {
        var carriers = typeof(AchievementsManager).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IScoreRules)))
            .Select(type => $"found score_over_1million on method CheckScoreOver1Million in class {type.Name}");
        // The logged text may have something before "found", so the comparison below starts at
        // that word.
        var found = game.Log.ConvertAll(line => line.Text).FindAll(text => text.Contains("found score_over_1million", StringComparison.Ordinal));

        // Keeps the comparison from passing merely because both lists are empty.
        Assert.True(carriers.Count() > 10);
        Assert.Equal(carriers.Order(), found.Select(text => text[text.IndexOf("found", StringComparison.Ordinal)..]).Order());
    }

    [Fact]
    public void An_achievement_is_queued_once_stored_unrewarded_and_dropped_when_another_screen_binds_first()
    {
        var (manager, rules) = (game.Service<AchievementsManager>(), new Controllers.MemoryMatch());
        game.Engine.Injector.Fill(rules);
        // One point short of the five million mark, so only the one million rule holds. Checking
        // twice must still queue its badge once.
        Progress.TotalScore = 4_999_999;
        manager.AddRules(rules);
        manager.CheckAchievementRules();
        manager.CheckAchievementRules();
        manager.ShowBadges(queue => Assert.Equal(["score_over_1million"], queue.Select(badge => badge.Id)));
        manager.SetAchievements();

        // This point reaches five million and queues a second badge, but binding another object
        // before `SetAchievements` discards it, so only the first achievement was stored.
        Progress.TotalScore++;
        manager.CheckAchievementRules();
        manager.AddRules(new object());
        manager.SetAchievements();
        Assert.Equal(["score_over_1million"], manager.GetAchievementsToUnlock().Select(achievement => achievement.Id));
    }

    [Fact]
    public void A_level_tries_its_own_rules_then_those_of_the_score_then_those_of_the_hidden_characters()
    {
        var (manager, rules) = (game.Service<AchievementsManager>(), new Controllers.Scene());
        game.Engine.Injector.Fill(rules);
        Progress.TotalScore = 1_000_000;
        Progress.Collect("cove", shields: 5, robots: 0);
        manager.AddRules(rules);
        manager.CheckAchievementRules();

        // The level's own rules have orders 4 to 15, the score rules 0 to 3 and those for hidden
        // characters 16 to 18. Binding order also decides the badge order, which is why the
        // shields come before the score.
        Assert.Equal(
            [.. Enumerable.Range(4, 12), 0, 1, 2, 3, 16, 17, 18], manager.BoundAchievements.Select(achievement => achievement.Order));
        manager.ShowBadges(queue => Assert.Equal(["found_5_shields", "score_over_1million"], queue.Select(badge => badge.Id)));
    }

    [Fact]
    public void Stored_achievements_are_not_tried_again_and_the_unannounced_ones_come_in_their_order()
    {
        var (manager, rules) = (game.Service<AchievementsManager>(), new Controllers.MemoryMatch());
        game.Engine.Injector.Fill(rules);
        // Stored in reverse on purpose: the result must follow the achievements' own order, not
        // the order of storing. The rewarded one is left out, and 6,000,000 points queue no badge
        // for either stored score mark.
        Progress.SetIsAchievementUnlocked("found_all_quib", isRewarded: false);
        Progress.SetIsAchievementUnlocked("score_over_5million", isRewarded: true);
        Progress.SetIsAchievementUnlocked("score_over_1million", isRewarded: false);
        Progress.TotalScore = 6_000_000;
        manager.AddRules(rules);
        manager.CheckAchievementRules();

        manager.ShowBadges(Assert.Empty);
        Assert.Equal(["score_over_1million", "found_all_quib"], manager.GetAchievementsToUnlock().Select(achievement => achievement.Id));
    }

    [Fact]
    public void A_scene_keeps_its_order_of_shields_while_it_is_long_enough()
    {
        Assert.Equal([1, 2, 3, 4, 5], Progress.GetSpecialItemOrder("a", 5, new Random(1)).Order());
        Progress.GetSpecialItemOrder("b", 3, new Random(1));
        // Scene a already has five entries, so requests for 4 and 5 both return the same stored
        // list whatever the random source. Scene b has only three, so asking for 5 yields a
        // complete new order.
        var stored = Progress.GetSpecialItemOrder("a", 4, new Random(2));

        Assert.Same(stored, Progress.GetSpecialItemOrder("a", 5, new Random(3)));
        Assert.Equal([1, 2, 3, 4, 5], Progress.GetSpecialItemOrder("b", 5, new Random(1)).Order());
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The counter is looked up once, and each name is then reported to it as a separate find.
    /// </summary>
    private void Find(string scene, string itemType, params string[] names) =>
        Array.ForEach(names, Progress.GetPlayerItemCount(scene, itemType).OnFound);

    private void Finish(float time, int score, bool isSkipped, bool isUnlimited) =>
        Progress.OnGameModeComplete("a", "word", 2, game.Profiles.GetPlayerProfileDataPath(), time, score, 0, isUnlimited, isSkipped);
}
