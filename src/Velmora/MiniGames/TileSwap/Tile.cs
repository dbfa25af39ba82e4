using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.MiniGames.TileSwap;

public sealed class Tile : MovableTile
{
    protected override bool IsFree => !IsSelected && !IsMoving && !IsLocked;
}
