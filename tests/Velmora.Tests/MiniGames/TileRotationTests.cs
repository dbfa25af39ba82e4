using Brindlecove.Velmora.MiniGames.TileRotation;
using RotationTile = Brindlecove.Velmora.MiniGames.TileRotation.Tile;

namespace Velmora.Tests.MiniGames;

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
