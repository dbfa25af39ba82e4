/*
 * Puts tiles in place with two clicks each: one selects the leftmost unlocked tile, the next picks
 * the tile that stands where it belongs.
 */
using Brindlecove.Velmora.MiniGames.Tile;

namespace Velmora.Headless.Bots;

public sealed class TileSwapBot : MiniGameBot
{
    public override string Mode => "tileswap";
    public override int MovesForPicture => 19;

    public override void Move(TestGame game)
    {
        var swap = game.Get<Controllers.TileSwap>();
        if (swap.IsSwapping)
        {
            return;
        }

        var open = game.All<MovableTile>().Where(tile => !tile.IsLocked).OrderBy(tile => tile.Origin.X).ToList();
        // Positions are compared exactly, which works because the method has already returned if a
        // swap is under way.
        var next = swap.SelectedTile is { } first ? open.Find(tile => tile.Node.AnchoredPosition == first.Origin) : open.FirstOrDefault();
        if (next is not null)
        {
            game.ClickAt(Driver.PlaceOf(next.Node));
        }
    }
}
