using Brindlecove.Velmora.MiniGames.Tile;
using Brindlecove.Velmora.MiniGames.TileNeighbour;

namespace Velmora.Tests.MiniGames;

public sealed class TileNeighbourTests() : MiniGameContract("tileneighbour")
{
    [Fact]
    public void The_shuffle_keeps_every_tile_and_leaves_none_at_home()
    {
        var layout = new TileNeighbourLayout { MaxRows = 4, MaxCols = 6 };
        Assert.All(Enumerable.Range(0, 200).Select(seed => layout.Shuffle(new Random(seed))), homes =>
        {
            Assert.Equal(Enumerable.Range(0, 24), homes.Order());
            Assert.DoesNotContain(homes.Index(), cell => cell.Item == cell.Index);
        });
    }

    [Fact]
    public void The_shuffle_places_the_tiles_at_once_and_locks_none()
    {
        using var game = TestGame.Bare();
        game.EnterMiniGame("tileneighbour", Bot.Layouts(game)[0]);
        var (controller, hasMoved) = (game.Get<Controllers.TileNeighbour>(), false);
        for (var frame = 0; frame < 3000 && !controller.IsPlaying; frame++)
        {
            if (game.Dialog is not null)
            {
                game.Press(Key.Escape);
            }

            game.Step();
            hasMoved |= game.All<Tile>().Exists(tile => tile.IsMoving);
        }

        Assert.False(hasMoved);
        Assert.All(game.All<Tile>(), tile => Assert.Equal((true, false), (tile.IsSwapped, tile.IsLocked)));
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
