/*
 * Plays tile puzzles in a headless game through clicks and elapsed time, then looks at tile
 * positions, hint marks, dialogs and the saved score. The first three tests play the tile swap,
 * with the game's own layout or the tiny one below. The last test bypasses that start and feeds
 * unplayable layouts of three tile modes to a bare game.
 */
using Brindlecove.Velmora.MiniGames.Tile;

namespace Velmora.Tests.MiniGames;

public sealed class TileSwapTests() : MiniGameContract("tileswap")
{
    private const string TwoTiles = """{ "$type": "TileSwapLayout", "maxRows": 2, "maxCols": 3, "tileSize": [300, 300] }""";

    [Fact]
    public void No_tile_starts_at_home_and_a_hint_marks_a_swap_that_locks_one_but_never_a_moving_tile()
    {
        using var game = Start();
        var tiles = game.All<MovableTile>();
        Assert.DoesNotContain(tiles, tile => tile.Origin == tile.Node.AnchoredPosition);

        // No time passes between the second tile click and the hint, so the hint falls while both
        // tiles are still moving.
        game.Click(tiles[0].Node).Click(tiles[1].Node).Click("hint").Run(1);
        Assert.Empty(Marked());

        // Counted only now, because the first swap may already have locked a tile. The hinted swap
        // then adds one or two.
        var locked = tiles.Count(tile => tile.IsLocked);
        game.Click("hint");
        Marked().ForEach(tile => game.Click(tile.Node));
        game.Run(1);

        Assert.InRange(tiles.Count(tile => tile.IsLocked), locked + 1, locked + 2);
        Assert.Empty(Marked());

        List<MovableTile> Marked() => tiles.FindAll(tile => tile.Node.Find("hint mark")!.IsActive);
    }

    [Fact]
    public void A_win_during_the_reveal_scores_both_tiles_and_waits_for_its_end()
    {
        using var game = StartWith(TwoTiles);
        // With two tiles and neither at home, this one swap solves the grid, so the win is already
        // due when the reveal starts.
        game.All<MovableTile>().ForEach(tile => game.Click(tile.Node));
        game.Click("reveal").Run(2);
        Assert.Null(game.Dialog);

        game.UntilDialog("dialog_minigame_complete");
        Assert.Equal(2 * 1300, game.SavedProgress.TotalScore);
    }

    [Fact]
    public void The_hint_cool_down_runs_on_through_a_reveal()
    {
        using var game = Start();
        game.Click("hint").Click("reveal").Run(16);

        Assert.NotNull(game.Clickable("hint"));
    }

    [Theory]
    [InlineData("tileswap", """{ "$type": "TileSwapLayout", "maxRows": 1, "maxCols": 3, "tileSize": [99, 99] }""")]
    [InlineData("tileswap", """{ "$type": "TileSwapLayout", "maxRows": 4, "maxCols": 9, "tileSize": [300, 300] }""")]
    [InlineData("tilerotation", """{ "$type": "TileRotationLayout", "maxRows": 2, "maxCols": 2, "tileSize": [99, 99], "steps": 720 }""")]
    [InlineData("tileneighbour", """{ "$type": "TileNeighbourLayout", "maxRows": 1, "maxCols": 1, "tileSize": [98, 99], "offset": 49 }""")]
    public void A_grid_that_cannot_be_played_gives_way_to_the_default_one(string mode, string layout)
    {
        using var game = TestGame.Bare(new HeadlessHost().With("resources/faulty.json", layout));
        game.ExpectError("cannot be played");
        game.EnterMiniGame(mode, "faulty").UntilPlaying();

        Assert.True(game.HasLogged("cannot be played"));
        // Three of the faulty layouts allow at most 3, 4 and 1 cells, so ten tiles or more must
        // come from another layout.
        Assert.InRange(game.All<TileBase>().Count, 10, 20);
    }
}
