namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>Which tile stands where, and the rules that follow from that: matches, the reach of power-ups, and gravity.</summary>
public sealed partial class Board(Match3Layout layout, Random random)
{
    private readonly BoardTile?[,] tiles = new BoardTile?[layout.MaxRows, layout.MaxCols];

    public Match3Layout Layout => layout;

    /// <summary>Bottom row first. It reads the live board as it goes.</summary>
    public IEnumerable<BoardTile> Tiles => tiles.OfType<BoardTile>();

    /// <summary>None for an empty cell. The cell must lie on the board.</summary>
    public BoardTile? GetTileAt(int row, int col) => tiles[row, col];

    /// <summary>Also none outside the board.</summary>
    public BoardTile? GetTileAtChecked(int row, int col) => layout.GetIsInsideGridBounds(row, col) ? tiles[row, col] : null;

    /// <summary>Bottom row first, each row from the left.</summary>
    public void ForEach(Action<BoardTile> action)
    {
        foreach (var tile in Tiles)
        {
            action(tile);
        }
    }

    /// <summary>Destroys every tile at once, and leaves the cells as they are.</summary>
    public void ClearBoard() => ForEach(tile => tile.Node.DestroyNow());

    /// <summary>Leaves the cell that the tile comes from as it is.</summary>
    public void SetTile(BoardTile tile, int row, int col) => (tiles[row, col], tile.Row, tile.Col) = (tile, row, col);

    public void ClearTile(int row, int col) => tiles[row, col] = null;

    public bool GetAllClearingCompleted() => Tiles.All(tile => tile.IsClearable);

    /// <summary>True for a playable cell without a tile.</summary>
    public bool GetIsTileFree(int row, int col) => layout.GetIsFree(row, col) && tiles[row, col] is null;

    /// <summary>The column in which a tile comes down one row; none when it stays.</summary>
    public int? GetFallColumn(BoardTile tile, bool isRightFirst)
    {
        var (row, col, side) = (tile.Row, tile.Col, isRightFirst ? 1 : -1);
        return !tile.IsFree || tile.IsClearing ? null
            : GetIsTileFree(row - 1, col) ? col
            : GetCanSlideInto(row - 1, col + side) ? col + side
            : GetCanSlideInto(row - 1, col - side) ? col - side
            : null;
    }

    /// <summary>
    /// The tiles of a row that can be reached from a cell without crossing a hole or a block: those to the left, nearest first,
    /// then the cell's own, then those to the right, nearest first.
    /// </summary>
    public List<BoardTile> GetTilesH(int row, int col) => GetTilesInLine(row, col, 0, 1);

    /// <summary>Likewise for a column: down, the cell's own, then up.</summary>
    public List<BoardTile> GetTilesV(int row, int col) => GetTilesInLine(row, col, 1, 0);

    public List<BoardTile> GetTilesInArea(int row, int col, int size) =>
        [.. Tiles.Where(tile => Math.Abs(tile.Row - row) <= size && Math.Abs(tile.Col - col) <= size)];

    public List<BoardTile> GetTilesOfType(string? tileType) => [.. Tiles.Where(tile => tile.Id == tileType)];

    // Only a cell that cannot be fed from straight above takes a tile from the side.
    private bool GetCanSlideInto(int row, int col) =>
        GetIsTileFree(row, col) && (!layout.GetIsFree(row + 1, col) || GetTileAtChecked(row + 1, col) is { IsLocked: true });

    private List<BoardTile> GetTilesInLine(int row, int col, int rowStep, int colStep)
    {
        var line = Walk(-1);
        if (GetTileAtChecked(row, col) is { } own)
        {
            line.Add(own);
        }

        return [.. line, .. Walk(1)];

        List<BoardTile> Walk(int way)
        {
            var found = new List<BoardTile>();
            for (var (r, c) = (row + way * rowStep, col + way * colStep); layout.GetIsFree(r, c); (r, c) = (r + way * rowStep, c + way * colStep))
            {
                if (tiles[r, c] is { } tile)
                {
                    found.Add(tile);
                }
            }

            return found;
        }
    }
}
