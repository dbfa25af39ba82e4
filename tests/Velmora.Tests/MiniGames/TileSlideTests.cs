using Brindlecove.Velmora.MiniGames.TileSlide;
using Brindlecove.Velmora.MiniGames.TileSlide.Solver;

namespace Velmora.Tests.MiniGames;

public sealed class TileSlideTests() : MiniGameContract("tileslide")
{
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 0 }, new byte[0])]
    [InlineData(new byte[] { 0, 1, 3, 2 }, new byte[] { 1, 2 })]
    [InlineData(new byte[] { 2, 1, 3, 0 }, null)]
    public void The_solver_names_the_tiles_to_slide_or_says_that_there_is_no_way(byte[] cells, byte[]? slid) =>
        Assert.Equal(slid, Solver.Solve(new Board(2, cells))?.Moves.Skip(1).Select(board => board.CellValue));

    // One move from the picture, the gap may go left, right (home) or up.
    [Theory]
    [InlineData(Board.Heuristic.Manhattan, new[] { 2, 0, 2 })]
    [InlineData(Board.Heuristic.Hamming, new[] { 3, 1, 3 })]
    [InlineData(Board.Heuristic.Discrete, new[] { 1, 1, 1 })]
    public void Each_heuristic_measures_the_next_boards_and_leads_the_search_to_the_picture(Board.Heuristic heuristic, int[] distances)
    {
        var board = new Board(3, heuristic).Populate([1, 2, 3, 4, 5, 6, 7, 0, 8]);
        var scrambled = new Board(3, heuristic).Populate([2, 5, 0, 1, 6, 3, 4, 7, 8]);

        Assert.Equal(distances, board.GetMoves().Select(next => next.Distance));
        Assert.True(Solver.Solve(scrambled)!.Moves[^1].GetIsCompleted());
    }

    [Fact]
    public void A_hopeless_search_ends_at_its_limit_or_when_it_is_stopped()
    {
        var hopeless = new Board(4, [2, 1, .. Enumerable.Range(3, 13).Select(value => (byte)value), 0]);

        Assert.True(Solver.Search(hopeless) is { Solution: null, IsCutShort: true });
        Assert.Throws<OperationCanceledException>(() => Solver.Solve(hopeless, new CancellationToken(true)));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(14)]
    public void A_scramble_that_ends_on_the_picture_or_passes_it_does_not_win(int moves)
    {
        using var game = StartWith(
            $$"""{ "$type": "TileSlideLayout", "maxSize": 2, "shuffleCount": {{moves}}, "shuffleDuration": 0.05 }""");
        Assert.False(Puzzle(game).TakeSnapshot().GetIsCompleted());

        Assert.True(Bot.Play(game));
        Assert.Equal(55_000, Puzzle(game).Score);
    }

    [Fact]
    public void The_hint_plays_to_the_end_for_no_points_and_waits_under_the_menu()
    {
        using var game = Play(Start(layout: 8));
        game.Click("menu").Run(1);
        var held = Puzzle(game).TakeSnapshot().Id;
        game.Run(2);
        Assert.Equal(held, Puzzle(game).TakeSnapshot().Id);

        game.Click("resume").Until(() => game.Dialog == "dialog_minigame_complete", 60);
        Assert.Equal(0, Puzzle(game).Score);
    }

    [Fact]
    public void A_restart_ends_the_playback()
    {
        using var game = Start(layout: 8);
        var scrambled = Puzzle(game).TakeSnapshot().Id;
        game.Click(Play(game).Clickable("restart")!).Run(1);
        var left = Puzzle(game).TakeSnapshot().Id;
        game.Run(1);

        Assert.Equal((left, left), (Puzzle(game).TakeSnapshot().Id, scrambled));
    }

    [Fact]
    public void A_tap_during_the_playback_is_taken_and_the_playback_goes_on_to_the_picture()
    {
        using var game = Play(Start(layout: 8));
        var movable = game.All<Tile>().First(tile => !tile.IsLocked && !tile.IsMoving);
        game.Click(movable.Node).Until(() => game.Dialog == "dialog_minigame_complete", 60);

        Assert.Equal(0, Puzzle(game).Score);
    }

    [Fact]
    public void A_hint_whose_search_gives_up_on_the_largest_board_costs_nothing()
    {
        using var game = StartWith(
            """{ "$type": "TileSlideLayout", "maxSize": 16, "shuffleCount": 800, "shuffleDuration": 0.01 }""");
        game.Click("hint").Until(() => Puzzle(game).IsPlaying, 10);
        Assert.Contains(game.Log, line => line.Text.Contains("the hint costs nothing", StringComparison.Ordinal));

        game.Command("tileslide.complete");
        game.Until(() => game.Dialog == "dialog_minigame_complete", 10);
        Assert.Equal(55_000, Puzzle(game).Score);
    }

    [Fact]
    public void A_search_that_never_answers_gives_the_board_back_after_a_minute()
    {
        using var game = Start();
        game.Host.RunWorker = _ => { };
        game.Click("hint").Run(59).Press(Key.Escape);
        Assert.Equal((false, null), (Puzzle(game).IsPlaying, game.Dialog));

        game.Run(3);
        Assert.True(Puzzle(game).IsPlaying);
        Assert.Null(game.Find<Views.PopupMiniGame>());
    }

    private static Controllers.TileSlide Puzzle(TestGame game) => game.Get<Controllers.TileSlide>();

    private static TestGame Play(TestGame game)
    {
        game.Click("hint").Until(() => Puzzle(game).IsMoving).Run(0.45f);
        return game;
    }
}
