using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Player;
using static Brindlecove.Velmora.Game.GameManager;

namespace Velmora.Tests.Levels;

public sealed class LevelScoreTests
{
    [Fact]
    public void Finds_speed_misses_and_bonuses_add_up_and_are_saved_once()
    {
        using var game = Cove.Game();
        game.Settings.CurrentTimeMode = TimeMode.Timed;
        var level = game.Play();

        // Seven quick finds: 7 x 2,000, and 200 + 400 + 600 + 800 + 1,000 + 1,000 for speed.
        for (var i = 0; i < 7; i++)
        {
            game.Tap(level.ActiveItems[0], thenWait: 1);
        }

        Assert.Equal(18_000, level.Score);

        // The second click comes too soon to count. The miss costs 500, and ends the run.
        game.ClickAt(Cove.Nowhere).ClickAt(Cove.Nowhere);
        game.Tap(level.ActiveItems[0], thenWait: 5).Tap(level.ActiveItems[0], thenWait: 1);
        level.CurrentTime = 42.7f;
        game.Tap(level.ActiveItems[0]);
        Assert.Equal(23_700, level.Score);

        // 10,000 for no hints, 10 of 11 taps for 9,090, and 42 seconds at 50.
        game.UntilDialog(LevelBot.Results).Await(Commands.RunAsync("scene.complete")).Run(4);
        Assert.Superset(new HashSet<string> { "10,000", "9,090", "2,100", "01:17", "44,890" }, game.Texts.ToHashSet());
        var saved = game.SavedProgress;
        var record = saved.GetPlayerLevelProgress(Cove.Name, 0)!;
        Assert.Equal((44_890, 44_890, 77, 1), (saved.TotalScore, record.Score, (int)record.Time, saved.GetLevelIndex(Cove.Name, false)));
        Assert.Equal(Cove.Singles, saved.GetPlayerItemCount(Cove.Name, PlayerProgress.Items).Keys.Order());
        Assert.Equal(["under_2_minutes"], saved.Achievements.Keys);

        game.Click("continue");
        Assert.Equal(ReturnState.Completed, game.UntilLeft().GameManager.LevelReturnState);
    }

    [Theory]
    [InlineData(TimeMode.None, 119, true)]
    [InlineData(TimeMode.None, 121, false)]
    [InlineData(TimeMode.Relaxed, 121, false)]
    public void Time_is_counted_in_the_mode_that_the_level_began_with(TimeMode mode, int seconds, bool isQuick)
    {
        using var game = Cove.Game(["anchor"]);
        game.Settings.CurrentTimeMode = mode;
        game.Play();
        game.Settings.CurrentTimeMode = TimeMode.Timed;
        game.Step(seconds * 4, frameTime: 0.25f);
        Assert.Contains(mode == TimeMode.None ? "--:--" : "02:01", game.Texts);

        var saved = game.Finish().SavedProgress;
        Assert.Equal((22_000, seconds), (saved.TotalScore, (int)saved.GetPlayerLevelProgress(Cove.Name, 0)!.Time));
        Assert.Equal(isQuick, saved.GetIsAchievementUnlocked("under_2_minutes", out _));
        Assert.True(saved.GetIsAchievementUnlocked("100percent_accuracy", out _));
    }

    [Fact]
    public void A_level_that_takes_the_total_past_a_million_earns_its_badge()
    {
        using var game = Cove.Game(["anchor"]);
        var level = game.Play();
        game.Command("scene.score 990000");
        game.Command("scene.time 200");
        game.Tap(level.ActiveItems[0]);

        game.Until(() => game.Texts.Contains("You have scored a million points!"));
        Assert.Equal(["100percent_accuracy", "score_over_1million"], game.SavedProgress.Achievements.Keys.Order());
    }

    [Fact]
    public void The_countdown_warns_four_times_and_then_loses_the_level_without_a_record()
    {
        using var game = Cove.Game();
        game.Settings.CurrentTimeMode = TimeMode.Timed;
        var level = game.Play();
        game.Tap(level.ActiveItems[0]);
        level.CurrentTime = 32;
        var start = game.Engine.Clock.Now;
        foreach (var seconds in new[] { 30, 15, 10, 5 })
        {
            game.Until(() => game.All<Label>().Exists(label => label.Text == $"{seconds} seconds left!"), 30);
            Assert.Equal(seconds, (int)level.CurrentTime);
        }

        game.Until(() => level.IsCompleted);
        Assert.Equal(32 + 4 * 4.5, game.Engine.Clock.Now - start, 0.2);
        Assert.False(LevelBot.Play(game));
        Assert.Equal(ReturnState.NotCompleted, game.UntilLeft().GameManager.LevelReturnState);
        var progress = game.Progress;
        Assert.Equal((0, 0, 0), (progress.TotalScore, progress.GetTotalItemCount(), progress.GetLevelIndex(Cove.Name, false)));
    }

    [Fact]
    public void A_last_find_in_the_last_moment_wins()
    {
        using var game = Cove.Game(["anchor"]);
        game.Settings.CurrentTimeMode = TimeMode.Timed;
        var level = game.Play();
        level.CurrentTime = 4;
        game.Until(() => level.CurrentTime < 0.2f, 30);

        game.Tap("anchor").UntilDialog(LevelBot.Results);
    }

    [Fact]
    public void Only_a_tap_that_began_on_nothing_is_a_miss()
    {
        using var game = Cove.Game(["anchor", "bell", "crab"]);
        var level = game.Play();
        var anchor = LevelBot.PlaceOf(game.Item("anchor"));

        game.ClickAt(anchor).Run(0.2f).ClickAt(anchor).Run(5);
        game.MouseDown(LevelBot.PlaceOf(game.Item("bell"))).Run(2).MouseUp();
        game.Drag(Cove.Nowhere, Cove.Nowhere + new Vector2(30, 0)).ClickAt(new Vector2(800, 20));
        game.MouseDown(Cove.Nowhere).Press(Key.Escape);
        game.UntilDialog("dialog_menu").Press(Key.Escape).Until(() => !level.IsPaused).MouseUp().Step();
        Assert.Equal(4000, level.Score);

        game.Engine.Input.QueueFinger(1, Cove.Nowhere, isDown: true);
        game.Engine.Input.QueueFinger(1, Cove.Nowhere + new Vector2(20, 10), isDown: false);
        game.Step(3);
        Assert.Equal(3500, level.Score);
    }

    [Theory]
    [InlineData("skip", ReturnState.Skipped, 1)]
    [InlineData("leave", ReturnState.Aborted, 0)]
    public void Leaving_by_the_menu_keeps_no_finds(string answer, ReturnState state, int levelIndex)
    {
        using var game = Cove.Game(["anchor"]);
        game.Play();

        // The find's look ends under the menu, and must not complete the level there.
        game.Tap("anchor").Click("menu").Run(2).Click("map").Click(answer);

        var saved = game.UntilLeft().SavedProgress;
        Assert.Equal((state, levelIndex), (game.GameManager.LevelReturnState, saved.GetLevelIndex(Cove.Name, false)));
        Assert.Equal((0, 0), (saved.TotalScore, saved.GetTotalItemCount()));
    }

    [Fact]
    public void A_level_that_cannot_start_goes_back_to_the_map()
    {
        using var game = Cove.Game(["anchor", "anchor"]);
        game.ExpectError("more than one");

        game.Enter(Cove.Name, Cove.Level()).UntilLeft();

        Assert.Equal(ReturnState.NotCompleted, game.GameManager.LevelReturnState);
        Assert.True(game.Engine.Scenes.IsLoaded(SceneNames.Map));
    }
}
