namespace Brindlecove.Velmora.MiniGames.Tile;

/// <summary>A grid of tiles that are cut from the location's picture. Row 0 is the lowest.</summary>
public abstract class TileLayoutBase : MiniGameLayoutBase
{
    /// <summary>The part of the picture that is in view, and that every tile must lie in.</summary>
    public static Vector2 Window => new(2400, 1200);

    public int MaxRows { get; init; }
    public int MaxCols { get; init; }

    /// <summary>The size of a cell.</summary>
    public Vector2 TileSize { get; init; }

    /// <summary>The box around a tile. Round and six-sided ones reach into the rows above and below.</summary>
    public virtual Vector2 PieceSize => TileSize;

    /// <summary>The cells that hold a tile, row by row.</summary>
    public virtual IEnumerable<(int Row, int Col)> Cells =>
        from row in Enumerable.Range(0, Math.Max(MaxRows, 0))
        from col in Enumerable.Range(0, Math.Max(MaxCols, 0))
        select (row, col);

    public bool GetIsInBounds(int row, int col) => row >= 0 && row < MaxRows && col >= 0 && col < MaxCols;

    public virtual Vector2 CellCenter(int row, int col) => new Vector2(col - (MaxCols - 1) / 2f, row - (MaxRows - 1) / 2f) * TileSize;

    public override IEnumerable<string> FindFaults()
    {
        if (Cells.Count() < 2)
        {
            yield return $"a grid of {MaxRows} by {MaxCols} has fewer than two tiles";
        }

        var reaches = Cells.Select(cell => 2 * Vector2.Abs(CellCenter(cell.Row, cell.Col)) + PieceSize);
        if (TileSize is not { X: > 0, Y: > 0 } || reaches.Any(reach => reach.X > Window.X || reach.Y > Window.Y))
        {
            yield return $"tiles of {TileSize.X} by {TileSize.Y} do not fit the picture";
        }
    }
}
