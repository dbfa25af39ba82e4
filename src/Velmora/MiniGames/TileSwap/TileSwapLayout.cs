using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.MiniGames.TileSwap;

/// <summary>A plain grid whose four corners stay empty, and so show where the picture begins.</summary>
public sealed class TileSwapLayout : TileLayoutBase
{
    public override IEnumerable<(int Row, int Col)> Cells =>
        base.Cells.Where(cell => (cell.Row > 0 && cell.Row < MaxRows - 1) || (cell.Col > 0 && cell.Col < MaxCols - 1));
}
