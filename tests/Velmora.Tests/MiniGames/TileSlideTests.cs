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

    [Fact]
    public void A_hopeless_search_ends_at_its_limit_or_when_it_is_stopped()
    {
        var hopeless = new Board(4, [2, 1, .. Enumerable.Range(3, 13).Select(value => (byte)value), 0]);

        Assert.Null(Solver.Solve(hopeless));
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_or_a_tap_ends_the_playback(bool isRestart)
    {
        using var game = Start(layout: 8);
        var scrambled = Puzzle(game).TakeSnapshot().Id;
        var movable = Play(game).All<Tile>().First(tile => !tile.IsLocked && !tile.IsMoving);
        game.Click(isRestart ? game.Clickable("restart")! : movable.Node).Run(1);
        var left = Puzzle(game).TakeSnapshot().Id;
        game.Run(1);

        Assert.Equal((left, isRestart), (Puzzle(game).TakeSnapshot().Id, left == scrambled));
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
