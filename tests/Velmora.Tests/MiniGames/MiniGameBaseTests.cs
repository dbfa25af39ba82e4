/*
 * Runs one tiny tile swap game through winning, skipping, leaving, pausing and asking for hints,
 * and checks the dialogs and the saved progress that follow. NewGame prepares the host and the
 * hint mode, Enter starts the level and waits until it can be played, and Swap makes the winning
 * move. Settings and earlier progress have to be in place before Enter. Recorded then reads the
 * outcome from the saved progress.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.MiniGames.Tile;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.MiniGames;

/// <summary>What the base does for every mini-game, seen through a tile swap that is won in one move.</summary>
public sealed class MiniGameBaseTests
{
    private const string Results = "dialog_minigame_complete";
    private const string Notice = "dialog_notification";
    private const int Points = 2600;
    private const float CoolDown = 16;

    [Theory]
    [InlineData("a", "b", true)]
    [InlineData("b", "a", true)]
    [InlineData("a", "a", true)]
    [InlineData("a", "c", false)]
    [InlineData("c", "b", false)]
    public void A_pair_holds_its_two_members_in_either_order_and_a_destroyed_one_counts_as_none(string itemA, string itemB, bool holds)
    {
        using var stage = new Driver(new HeadlessHost());
        var nodes = new[] { "a", "b", "c" }.ToDictionary(name => name, name => stage.Engine.Root.AddChild(name));
        var pair = new Pair<Node>(nodes["a"], nodes["b"]);

        // Each argument is looked up on its own, which is why a with a also holds. Null is no
        // member while both nodes live, but once b is destroyed it compares equal to null and the
        // last check turns true.
        Assert.Equal((holds, false), (pair.Contains(nodes[itemA], nodes[itemB]), pair.Contains(null)));
        nodes["b"].DestroyNow();
        Assert.True(pair.Contains(null));
    }

    [Fact]
    public void A_won_game_takes_no_input_and_is_saved_whole_before_its_results_close()
    {
        using var game = Enter(NewGame());
        // The place is taken before the win, while the button can still be clicked. The later
        // click and Escape must then open no dialog.
        var skip = Driver.PlaceOf(game.Clickable("skip")!);
        Swap(game).Until(() => game.Get<Controllers.MiniGameBase>().IsCompleted).ClickAt(skip).Press(Key.Escape);
        Assert.Null(game.Dialog);

        game.UntilDialog(Results);
        Assert.Equal((Points, 1, false), Recorded(game));
    }

    [Theory]
    [InlineData("resume", null)]
    [InlineData("map", "skip")]
    [InlineData("main menu", "leave")]
    public void A_win_under_the_menu_waits_for_it_and_counts_once_however_it_is_left(string button, string? answer)
    {
        using var game = Enter(NewGame());
        // The menu opens right after the winning move, and 3 later it must still be on top with
        // the results held back.
        Swap(game).Click("menu").Run(3);
        Assert.Equal("dialog_menu", game.Dialog);

        // Resume leads to the results, closed with continue, while the other two buttons ask a
        // question first. Even the answer skip must record a completed level, with 2600 points
        // once and no skip.
        game.Click(button).Click(answer ?? "continue");
        game.UntilScene(SceneNames.Postcard).Run(1.5f);
        Assert.Equal((Points, 1, false), Recorded(game));
        Assert.Equal((GameManager.ReturnState.Completed, null), (game.GameManager.LevelReturnState, game.Dialog));
    }

    [Theory]
    [InlineData("skip", 1, true)]
    [InlineData("leave", 0, false)]
    public void Skipping_moves_the_location_on_and_leaving_does_not(string answer, int levelIndex, bool isSkipped)
    {
        using var game = Enter(NewGame());
        game.Click("skip").Click(answer);

        // Neither way out gives points. Skipping raises the level index to 1 and marks a skip,
        // while leaving keeps the index at 0.
        Assert.Equal((0, levelIndex, isSkipped), Recorded(game.UntilScene(SceneNames.Postcard)));
    }

    [Theory]
    [InlineData(HintMode.None, "maine", 0, 0, 0)]
    [InlineData(HintMode.OnePerLevel, "maine", 1, 1, 1)]
    [InlineData(HintMode.OnePerLevel, "maine", 2, 1, 0)]
    [InlineData(HintMode.OnePerLevel, null, 0, 3, 0)]
    [InlineData(HintMode.Unlimited, "maine", 0, 3, 0)]
    public void The_hint_mode_limits_the_hints(HintMode mode, string? location, int earlierNotices, int hints, int notices)
    {
        using var game = NewGame(mode);
        // Notices are counted under this name, although the dialog that opens is the one in
        // Notice. With a count of 1 the notice still appears once more, with 2 it stays away.
        game.Progress.SetDialogOpenedCount("dialog_outofhints.minigame", earlierNotices);
        Enter(game, location);
        var (given, noticed) = (0, 0);
        // Stops after three hints, so a result of 3 stands for no limit reached. Without a
        // location, OnePerLevel does not limit hints either.
        for (; given < 3 && game.Clickable("hint") is not null; given++)
        {
            game.Click("hint").Run(CoolDown);
            noticed += game.Dialog == Notice ? 1 : 0;
            game.UntilPlaying();
        }

        Assert.Equal((hints, notices), (given, noticed));
    }

    [Fact]
    public void The_out_of_hints_notice_never_covers_a_win()
    {
        using var game = Enter(NewGame(HintMode.OnePerLevel));
        // Stops at 14.7, just short of the cool-down, so that the win arrives before the notice is
        // due. The first dialog to open must be the results.
        game.Click("hint").Run(CoolDown - 1.3f);
        Swap(game).Until(() => game.Dialog is not null);

        Assert.Equal((Results, 1), (game.Dialog, game.SavedProgress.GetHintCountForLevel("maine", 0)));
    }

    [Fact]
    public void A_replay_has_no_second_hint_and_shows_the_best_score_from_before_it()
    {
        using var game = NewGame(HintMode.OnePerLevel);
        // Records an earlier completion with a score of 777. A win brings 2600, so finding 777 in
        // the results shows that the best score was read before this win could replace it.
        game.Progress.OnGameModeComplete("maine", "tileswap", 0, game.Profiles.GetPlayerProfileDataPath(), 60, 777, 1, false, false);
        Assert.Null(Enter(game).Clickable("hint"));

        Swap(game).UntilDialog(Results).Run(4);
        Assert.Contains("777", game.Texts);
    }

    [Fact]
    public void A_mode_without_help_starts_and_its_help_button_does_not_stop_it()
    {
        // Replaces the game mode with one that names no help, so the help button has nothing to
        // show and the game must still be winnable.
        var host = NewHost().With(
            "resources/GameModes/tileswap.json", """{ "$type": "GameMode", "gameModeType": "PuzzleGame", "playScene": "tileSwap" }""");
        using var game = Enter(TestGame.Bare(host));
        game.Click("help");

        Swap(game).Until(() => game.Dialog == Results);
    }

    private static HeadlessHost NewHost() => new HeadlessHost().With(
        "resources/two.json", """{ "$type": "TileSwapLayout", "maxRows": 2, "maxCols": 3, "tileSize": [300, 300] }""");

    private static TestGame NewGame(HintMode hintMode = HintMode.Unlimited)
    {
        var game = TestGame.Bare(NewHost());
        game.Settings.CurrentHintMode = hintMode;
        return game;
    }

    private static TestGame Enter(TestGame game, string? location = "maine") =>
        game.EnterMiniGame("tileswap", "two", location).UntilPlaying();

    private static TestGame Swap(TestGame game)
    {
        // Clicks the movable tiles in turn, which makes the one swap that wins this layout.
        game.All<MovableTile>().ForEach(tile => game.Click(tile.Node));
        return game;
    }

    /// <summary>
    /// Reads SavedProgress and not the live Progress, so a test fails if a result was never saved.
    /// </summary>
    private static (int Total, int LevelIndex, bool IsSkipped) Recorded(TestGame game) =>
        (game.SavedProgress.TotalScore, game.SavedProgress.GetLevelIndex("maine", false), game.SavedProgress.GetAnyLevelsSkipped());
}
