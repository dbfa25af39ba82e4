using Brindlecove.Velmora.MiniGames.Tile;
using Brindlecove.Velmora.MiniGames.TileNeighbour;

namespace Velmora.Tests.MiniGames;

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
