using Brindlecove.Velmora.MiniGames.Tile;
using Brindlecove.Velmora.MiniGames.TileNeighbour;
using Brindlecove.Velmora.MiniGames.TileRotation;
using RotationTile = Brindlecove.Velmora.MiniGames.TileRotation.Tile;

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

        game.Click(tiles[0].Node).Click(tiles[1].Node).Click("hint").Run(1);
        Assert.Empty(Marked());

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
        game.All<MovableTile>().ForEach(tile => game.Click(tile.Node));
        game.Click("reveal").Run(2);
        Assert.Null(game.Dialog);

        game.UntilDialog("dialog_minigame_complete");
        Assert.Equal(2 * 1300, game.SavedProgress.TotalScore);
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
        Assert.InRange(game.All<TileBase>().Count, 10, 20);
    }
}

public sealed class TileRotationTests() : MiniGameContract("tilerotation")
{
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(4, 4, 90)]
    [InlineData(7, 8, 3)]
    [InlineData(16, 17, 8)]
    public void The_angles_fall_by_a_whole_step_and_the_last_takes_what_is_left(int steps, int count, float last)
    {
        var angles = new TileRotationLayout { Steps = steps }.GetAngles().ToList();

        Assert.Equal((count, 0, last), (angles.Count, angles[0], angles[^1]));
    }

    [Fact]
    public void With_one_step_every_tile_starts_upright_and_locks_at_its_first_press()
    {
        using var game = StartWith("""{ "$type": "TileRotationLayout", "maxRows": 1, "maxCols": 2, "tileSize": [300, 300], "steps": 1 }""");
        var tiles = game.All<RotationTile>();
        Assert.All(tiles, tile => Assert.Equal((0, false), (tile.Angle, tile.IsLocked)));

        game.Click(tiles[0].Node).Run(1);
        Assert.Equal([true, false], tiles.Select(tile => tile.IsLocked));
    }

    [Fact]
    public void Tiles_take_no_press_before_play_nor_while_they_turn_nor_once_they_are_locked()
    {
        using var game = TestGame.Bare();
        game.EnterMiniGame("tilerotation", Bot.Layouts(game)[0]);
        var tile = game.All<RotationTile>().MaxBy(tile => tile.Angle)!;
        var place = Driver.PlaceOf(tile.Node);
        game.ClickAt(place);
        game.UntilPlaying();
        Assert.Equal(270, tile.Angle);

        game.ClickAt(place).ClickAt(place).Run(0.5f);
        Assert.Equal(180, tile.Angle);

        game.ClickAt(place).Run(0.5f).ClickAt(place).Run(0.5f).ClickAt(place).Run(0.5f);
        Assert.Equal((0, true, 1200), (tile.Angle, tile.IsLocked, game.Get<Controllers.TileRotation>().Score));
    }
}

public sealed class TileNeighbourTests() : MiniGameContract("tileneighbour")
{
    [Fact]
    public void The_shuffle_keeps_every_tile_and_never_leaves_the_board_solved()
    {
        var layout = new TileNeighbourLayout { MaxRows = 4, MaxCols = 6 };
        Assert.All(Enumerable.Range(0, 200).Select(seed => layout.Shuffle(new Random(seed))), homes =>
        {
            Assert.Equal(Enumerable.Range(0, 24), homes.Order());
            Assert.NotEqual(0, homes[0]);
        });
    }

    [Fact]
    public void Only_touching_tiles_change_places_and_one_that_is_pushed_from_home_scores_once()
    {
        // In a single row the shuffle leaves the first tile at the far end.
        using var game = StartWith(
            """{ "$type": "TileNeighbourLayout", "maxRows": 1, "maxCols": 4, "tileSize": [300, 260], "offset": 150 }""");
        var tiles = game.All<MovableTile>();
        Play(0, 2, 2);
        Assert.Equal([2, 3, 4, 1], Row());

        Play(3, 2);
        Assert.Equal([2, 3, 1, 4], Row());
        Play(2, 3);
        Assert.DoesNotContain(tiles, tile => tile.IsLocked);

        Play(3, 2);
        Assert.Equal((true, 1400), (tiles[3].IsLocked, game.Get<Controllers.TileNeighbour>().Score));

        IEnumerable<int> Row() => tiles.OrderBy(tile => tile.Col).Select(tile => tile.Index);

        void Play(params int[] cols) => Array.ForEach(cols, col => game.Click(tiles.Single(tile => tile.Col == col).Node).Run(0.5f));
    }
}
