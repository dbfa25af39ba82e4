using System.Globalization;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Levels;

// The level's arithmetic on its own, without a game: each case is what the rules say, worked out by hand.
public sealed class LevelRulesTests
{
    // A window of 3 seconds, 50 more for each quick find in a row, and at most 200.
    [Theory]
    [InlineData("10 11 12.5 14 15 16", "0 50 100 150 200 200")]
    [InlineData("10 16 20 21", "0 0 0 50")]
    [InlineData("10 13 16.01 17", "0 50 0 50")]
    [InlineData("0.5 1 2", "0 50 100")]
    public void Quick_finds_in_a_row_earn_more_each_up_to_the_most_and_a_slow_one_starts_again(string times, string earned)
    {
        var (run, last) = (0, 0f);
        List<int> paid = [];
        foreach (var now in times.Split(' ').Select(float.Parse))
        {
            var bonus = LevelScoring.GetSpeedBonus(run, last, now, window: 3, step: 50, max: 200);
            (run, last) = (bonus ?? 0, now);
            paid.Add(bonus ?? 0);
        }

        Assert.Equal(earned, string.Join(' ', paid));
    }

    // The same rules as above, with "m" for a miss: the find after one is never quick, however soon it comes.
    [Theory]
    [InlineData("10 11 12 m 12.5 13", "0 50 100 0 50")]
    [InlineData("10 m 11 m m 12", "0 0 0")]
    [InlineData("10 11 15 16", "0 50 0 50")]
    public void A_miss_ends_a_run_of_quick_finds(string taps, string earned)
    {
        var run = new SpeedRun();
        List<int> paid = [];
        foreach (var tap in taps.Split(' '))
        {
            if (tap == "m")
            {
                run.OnMiss();
                Assert.Equal((0, 0f), (run.Bonus, run.LastFound));
                continue;
            }

            paid.Add(run.OnFind(float.Parse(tap, CultureInfo.InvariantCulture), window: 3, step: 50, max: 200) ?? 0);
            Assert.Equal(paid[^1], run.Bonus);
        }

        Assert.Equal(earned, string.Join(' ', paid));
    }

    [Fact]
    public void A_run_pays_even_nothing_when_each_step_is_nothing_but_the_first_find_never_counts_as_quick()
    {
        Assert.Equal(0, LevelScoring.GetSpeedBonus(0, 10, 11, window: 3, step: 0, max: 200));
        Assert.Null(LevelScoring.GetSpeedBonus(150, 0, 1, window: 3, step: 50, max: 200));
    }

    [Theory]
    [InlineData(120, 50, 70, true)]
    [InlineData(20, 50, 0, false)]
    [InlineData(50, 50, 0, false)]
    [InlineData(0, 50, 0, false)]
    [InlineData(300, 0, 300, true)]
    public void A_miss_costs_its_penalty_down_to_nothing_and_only_a_score_left_shows_the_loss(int score, int penalty, int left, bool isShown) =>
        Assert.Equal((left, isShown), LevelScoring.GetScoreAfterMiss(score, penalty));

    // Bonuses of at most 1,000 for no hints and for no misses, and 10 a second left.
    [Theory]
    [InlineData(8, 0, 10, false, true, null, 800, 1000, null)]
    [InlineData(12, 0, 10, false, true, null, 1000, 1000, null)]
    [InlineData(1, 0, 3, false, true, null, 334, 1000, null)]
    [InlineData(10, 5, 10, false, true, null, 1000, 666, null)]
    [InlineData(10, 5, 10, true, true, null, null, null, null)]
    [InlineData(10, 5, 10, false, false, null, null, 666, null)]
    [InlineData(0, 3, 10, false, true, null, 0, 0, null)]
    [InlineData(10, 0, 10, true, true, 42.7f, null, null, 420)]
    [InlineData(10, 0, 10, false, true, 0.9f, 1000, 1000, 0)]
    public void The_end_bonuses_follow_the_finds_the_misses_the_hints_and_the_time_left(
        int finds, int misses, int sets, bool isHintUsed, bool isHintBonusOffered, float? timeLeft, int? hint, int? accuracy, int? time)
    {
        var bonuses = LevelScoring.GetEndBonuses(
            new LevelTally(finds, misses, sets, isHintUsed, isHintBonusOffered, timeLeft), new BonusScores(1000, 1000, 10));

        Assert.Equal((hint, accuracy, time), (bonuses.Hint, bonuses.Accuracy, bonuses.Time));
        Assert.Equal((hint ?? 0) + (accuracy ?? 0) + (time ?? 0), bonuses.Total);
    }

    [Theory]
    [InlineData(10, 5, 2f / 3)]
    [InlineData(0, 4, 0f)]
    [InlineData(7, 0, 1f)]
    public void The_accuracy_is_the_share_of_finds_among_all_taps(int finds, int misses, float share) => Assert.Equal(
        share, LevelScoring.GetEndBonuses(new LevelTally(finds, misses, 10, true, true, null), default).AccuracyShare, 0.0001f);

    // A draw below the weighting cuts a set, so a weighting of 0 never does and one of 1 always does.
    [Theory]
    [InlineData(false, 3, 1f, 0.99f, true, true)]
    [InlineData(false, 2, 0.5f, 0.49f, true, true)]
    [InlineData(false, 2, 0.5f, 0.5f, true, false)]
    [InlineData(false, 5, 0f, 0f, true, false)]
    [InlineData(false, 1, 1f, 0f, false, false)]
    [InlineData(true, 3, 1f, 0f, false, false)]
    public void Only_a_plain_set_of_two_or_more_draws_to_be_cut(
        bool isInteractive, int count, float weighting, float draw, bool isDrawn, bool isSplit)
    {
        var draws = 0;
        Assert.Equal(isSplit, SetChoice.GetIsSplit(isInteractive, count, weighting, () =>
        {
            draws++;
            return draw;
        }));
        Assert.Equal(isDrawn ? 1 : 0, draws);
    }

    [Theory]
    [InlineData(true, 0.25f, 1f)]
    [InlineData(false, 0.25f, 0.25f)]
    public void A_silhouette_level_cuts_every_group(bool isSilhouette, float authored, float weighting) =>
        Assert.Equal(weighting, SetChoice.GetSplitWeighting(isSilhouette, authored));

    [Theory]
    [InlineData("pear_a pear_b pear_c", "pear_a pear_b pear_c", "pears")]
    [InlineData("pear_a pear_c", "pear_a pear_c", "pears")]
    [InlineData("pear_b", "pear_b", "pear_b")]
    [InlineData("", null, null)]
    public void A_set_keeps_what_is_in_view_and_a_set_cut_to_one_takes_its_name(string inView, string? kept, string? id)
    {
        List<string> items = ["pear_a", "pear_b", "pear_c"];
        var inside = SetChoice.Keep(items, inView.Split(' ').Contains);

        Assert.Equal(kept, inside is null ? null : string.Join(' ', inside));
        Assert.Equal(inside?.Count == items.Count, ReferenceEquals(inside, items));
        Assert.Equal(id, inside is null ? null : SetChoice.GetCutId("pears", inside));
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 0.2f, 0, false)]
    [InlineData(0.2f, 0, 0, false)]
    [InlineData(0.5f, 0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.6f, 0.5f, false)]
    public void Only_an_object_no_larger_than_the_least_size_both_ways_is_too_small(float width, float height, float minSize, bool isSmall) =>
        Assert.Equal(isSmall, SetChoice.GetIsSmall(new Vector2(width, height), minSize));

    [Theory]
    [InlineData(false, 3, 10, 3)]
    [InlineData(false, 12, 5, 12)]
    [InlineData(false, -1, 10, 10)]
    [InlineData(true, 3, 10, 10)]
    public void A_level_takes_its_number_of_sets_or_all_of_them(bool isEvery, int authored, int passed, int total) =>
        Assert.Equal(total, SetChoice.GetTotalSets(isEvery, authored, passed));

    [Theory]
    [InlineData(SceneMode.Word, false, false)]
    [InlineData(SceneMode.Silhouette, false, false)]
    [InlineData(SceneMode.None, false, false)]
    [InlineData(SceneMode.Scramble, false, true)]
    [InlineData(SceneMode.MissingLetters, false, true)]
    [InlineData(SceneMode.AlphaSort, false, true)]
    [InlineData(SceneMode.Word, true, true)]
    public void Hard_or_hurried_lists_prefer_known_objects_and_plain_ones_new_objects(SceneMode mode, bool isSequence, bool isKnownFirst) =>
        Assert.Equal(isKnownFirst, SetChoice.GetIsKnownFirst(mode, isSequence));

    // Twelve sets and a list that shows six at once: "i" marks the drag-and-drop set.
    [Theory]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(6)]
    public void A_drag_and_drop_set_late_in_the_order_swaps_into_the_first_group(int late) => Assert.All(Enumerable.Range(0, 30), seed =>
    {
        var ordered = Sets(late);
        SetChoice.BringIntoFirstGroup(ordered, set => set == "i", 6, new Random(seed));

        var early = ordered.IndexOf("i");
        Assert.InRange(early, 0, 5);
        Assert.Equal(Sets(late).Select((set, i) => i == early ? "i" : i == late ? Sets(late)[early] : set), ordered);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_drag_and_drop_set_in_the_first_group_or_none_leaves_the_order_and_the_draws_alone(int at)
    {
        var (random, same) = (new Random(7), new Random(7));
        var ordered = Sets(at);
        SetChoice.BringIntoFirstGroup(ordered, set => set == "i", 6, random);

        Assert.Equal(Sets(at), ordered);
        Assert.Equal(same.Next(), random.Next());
    }

    [Theory]
    [InlineData("robot_a robot_b", false, 0, 1, 1)]
    [InlineData("robot_a robot_b", false, 1, 1, 0)]
    [InlineData("robot_a robot_b", true, 1, 1, 2)]
    [InlineData("", false, 0, 1, 0)]
    public void One_extra_hides_by_chance_until_a_location_has_given_its_most_and_a_developer_sees_all(
        string notFound, bool isEvery, int found, int max, int chosen)
    {
        List<string> candidates = [.. notFound.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        var extras = SetChoice.ChooseExtras(candidates, isEvery, found, max, new Random(3));

        Assert.Equal(chosen, extras.Count);
        Assert.Subset(candidates.ToHashSet(), extras.ToHashSet());
    }

    // Ticks of a quarter of a second, each event given as the time then shown and the warning (0 for the end).
    [Theory]
    [InlineData(120, "30.75:30 15.75:15 10.75:10 5.75:5 0:0")]
    [InlineData(12, "11.75:30 11.5:15 10.75:10 5.75:5 0:0")]
    [InlineData(3, "2.75:30 2.5:15 2.25:10 2:5 0:0")]
    public void A_countdown_warns_once_at_each_mark_in_turn_and_ends_below_nothing_at_nothing(int limit, string events)
    {
        var clock = new LevelClock();
        clock.Start(TimeMode.Timed, limit);
        List<string> seen = [];
        for (var tick = 0; tick < 4 * limit + 10 && !seen.Contains("0:0"); tick++)
        {
            if (clock.Advance(0.25f) is { } due)
            {
                seen.Add(FormattableString.Invariant($"{clock.Time}:{due}"));
            }
        }

        Assert.Equal(events, string.Join(' ', seen));
        Assert.Equal(limit, clock.Played);
    }

    [Theory]
    [InlineData(TimeMode.Relaxed, 59 * 60 + 58.5f, true)]
    [InlineData(TimeMode.Relaxed, 59 * 60, false)]
    [InlineData(TimeMode.None, 99 * 60, false)]
    public void A_relaxed_clock_stops_at_the_last_second_that_it_can_show(TimeMode mode, float time, bool isTimedOut)
    {
        var clock = new LevelClock();
        clock.Start(mode, timeLimit: 120);
        clock.Time = time;

        Assert.Null(clock.Advance(1));
        Assert.Equal((isTimedOut, time + 1), (clock.IsTimedOut, clock.Played));
    }

    // Each step is the number of items armed when the hint is asked for; found items leave, new sets' items join at the end.
    [Theory]
    [InlineData("3 3 3 3", "0 1 2 0")]
    [InlineData("3 3 2 2", "0 1 0 1")]
    [InlineData("1 1 4 4", "0 0 1 2")]
    public void Hints_walk_through_the_armed_items_and_start_over_past_the_end(string armed, string positions)
    {
        var hints = new LevelHints();
        List<int> taken = [.. armed.Split(' ').Select(int.Parse).Select(hints.Take)];

        Assert.Equal(positions, string.Join(' ', taken));
        Assert.Equal((taken.Count, true), (hints.Count, hints.IsUsed));
    }

    [Theory]
    [InlineData(HintMode.Unlimited, 5, 1, 3, true, false)]
    [InlineData(HintMode.Unlimited, 0, 0, 0, false, false)]
    [InlineData(HintMode.None, 0, 0, 3, false, false)]
    [InlineData(HintMode.OnePerLevel, 0, 0, 3, true, false)]
    [InlineData(HintMode.OnePerLevel, 0, 1, 3, false, true)]
    [InlineData(HintMode.OnePerLevel, 1, 0, 3, false, true)]
    public void The_hint_mode_and_the_stored_result_decide_whether_a_hint_is_left(
        HintMode mode, int stored, int given, int armed, bool canUse, bool isOut)
    {
        var hints = new LevelHints();
        Enumerable.Range(0, given).ToList().ForEach(_ => hints.Take(armed));
        var asked = 0;
        int Stored()
        {
            asked++;
            return stored;
        }

        Assert.Equal((canUse, isOut), (hints.GetCanUse(mode, Stored, armed), hints.GetIsOutOfHints(mode, Stored)));
        Assert.Equal(mode == HintMode.OnePerLevel, asked > 0);
    }

    [Theory]
    [InlineData("robot_a shield robot_b", "shield", false)]
    [InlineData("robot_a robot_b", "robot_", true)]
    public void A_super_hint_points_at_the_shield_and_draws_only_for_a_robot(string targets, string target, bool isDrawn)
    {
        var (hints, random, same) = (new LevelHints(), new Random(5), new Random(5));
        var chosen = hints.TakeSuper([.. targets.Split(' ')], name => name == "shield", random);

        Assert.StartsWith(target, chosen, StringComparison.Ordinal);
        Assert.Equal(isDrawn, same.Next() != random.Next());
        Assert.Equal((0, true, true), (hints.Count, hints.IsSuperHintUsed, hints.IsUsed));
    }

    // "miss" is a tap on nothing; every other word is a find of that kind, with an object name after a colon.
    [Theory]
    [InlineData("listed:pear listed:cup miss", 2, 0, 0, "", 2, 1)]
    [InlineData("special:sc_maine_specialitem0 miss miss bonus:robot listed:cup", 1, 1, 1, "", 3, 2)]
    [InlineData("hidden:sc_maine_ninja", 0, 0, 0, "sc_maine_ninja", 1, 0)]
    [InlineData("", 0, 0, 0, "", 0, 0)]
    public void Every_find_counts_as_a_tap_that_hit_and_each_kind_is_counted_apart(
        string events, int items, int special, int bonus, string hidden, int clicks, int misses)
    {
        var finds = new LevelFinds();
        foreach (var step in events.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => step.Split(':')))
        {
            if (step[0] == "miss")
            {
                finds.OnMiss();
            }
            else
            {
                finds.OnFound(Enum.Parse<FindKind>(step[0], ignoreCase: true), step[1]);
            }
        }

        Assert.Equal((items, special, bonus, hidden), (finds.Items, finds.Special, finds.Bonus, finds.Hidden));
        Assert.Equal(new LevelTally(clicks, misses, 9, false, true, 12), finds.ToTally(9, false, true, 12));
    }

    [Theory]
    [InlineData(true, 0, 0, 1, true)]
    [InlineData(true, 1, 0, 1, false)]
    [InlineData(true, 0, 1, 1, false)]
    [InlineData(false, 0, 0, 1, false)]
    public void A_shield_that_was_to_be_had_and_was_missed_brings_its_tip_next_time(
        bool isOffered, int foundNow, int stored, int max, bool isDue)
    {
        var finds = new LevelFinds();
        Enumerable.Range(0, foundNow).ToList().ForEach(_ => finds.OnFound(FindKind.Special, "sc_maine_specialitem0"));

        Assert.Equal(isDue, finds.GetIsShieldTipDue(isOffered, stored, max));
    }

    // Thirty locations, each hiding every character once.
    [Theory]
    [InlineData("sc_maine_ninja", "ninja", 29, true)]
    [InlineData("sc_maine_ninja", "ninja", 28, false)]
    [InlineData("sc_maine_ninja", "bear", 29, false)]
    [InlineData("", "quib", 30, false)]
    public void A_character_is_found_everywhere_with_its_find_in_the_last_location(string found, string character, int stored, bool isDone)
    {
        var finds = new LevelFinds();
        if (found.Length > 0)
        {
            finds.OnFound(FindKind.Hidden, found);
        }

        Assert.Equal(isDone, finds.GetIsFoundEverywhere(character, stored, locations: 30));
    }

    private static List<string> Sets(int interactiveAt) =>
        [.. Enumerable.Range(0, 12).Select(i => i == interactiveAt ? "i" : $"s{i}")];
}
