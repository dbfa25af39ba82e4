/*
 * Clicks the first tile that is neither locked nor turning, so one call can start a tile while
 * another still turns.
 */
using RotationTile = Brindlecove.Velmora.MiniGames.TileRotation.Tile;

namespace Velmora.Headless.Bots;

public sealed class TileRotationBot : MiniGameBot
{
    public override string Mode => "tilerotation";
    public override int MovesForPicture => 16;

    public override void Move(TestGame game)
    {
        if (game.All<RotationTile>().Find(tile => tile is { IsLocked: false, IsRotating: false }) is { } next)
        {
            game.ClickAt(Driver.PlaceOf(next.Node));
        }
    }
}
