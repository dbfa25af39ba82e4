namespace Brindlecove.Velmora.MiniGames.MatchOne;

/// <summary>The ground, centred on its node. It shares a parent with the items, and scales that to fill the room.</summary>
public sealed class MatchOneGrid : Component
{
    /// <summary>How far the ground's drawing orders lie below those of the items.</summary>
    public const int BelowItems = 100_000;

    internal Func<Tile> tileTemplate = null!;
    internal Vector2 tileSize;
    internal Vector2 room;

    private Vector2 cells;
    private Tile[,] tiles = new Tile[0, 0];

    /// <summary>Cleared or not, bottom row first. Holes have none.</summary>
    public List<Tile> Tiles => [.. GetAvailableTiles()];

    /// <summary>Lays a tile in every cell; those of the holes show nothing.</summary>
    public void Load(MatchOneLayout layout)
    {
        var (maxRows, maxCols) = (layout.MaxRows, layout.MaxCols);
        (cells, tiles) = (new Vector2(maxCols, maxRows), new Tile[maxRows, maxCols]);
        Node.Parent!.ScaleToFit(tileSize * cells, room);
        for (var row = 0; row < maxRows; row++)
        {
            for (var col = 0; col < maxCols; col++)
            {
                var tile = Node.Spawn(tileTemplate);
                (tile.Row, tile.Col, tile.Node.LocalPosition, tile.Node.Name) = (row, col, GetPosition(row, col), $"R{row} C{col}");
                tile.frame.IsActive = layout.GetIsEmpty(row - 1, col) || layout.GetIsEmpty(row + 1, col)
                    || layout.GetIsEmpty(row, col - 1) || layout.GetIsEmpty(row, col + 1);
                tile.SetFill(layout.GetLayoutInfo(row, col)!.IsEmpty);
                tile.SetSortOrder(col + maxRows - row, maxRows * maxCols);
                tiles[row, col] = tile;
            }
        }
    }

    /// <summary>None outside the grid.</summary>
    public Tile? GetTileAt(int row, int col) =>
        row >= 0 && row < tiles.GetLength(0) && col >= 0 && col < tiles.GetLength(1) ? tiles[row, col] : null;

    /// <summary>Every tile of ground, cleared or not, bottom row first.</summary>
    public IEnumerable<Tile> GetAvailableTiles() => tiles.Cast<Tile>().Where(tile => !tile.IsEmpty);

    /// <summary>The middle of a cell, which may lie outside the grid.</summary>
    public Vector2 GetPosition(int row, int col) => tileSize * (new Vector2(col, row) - (cells - Vector2.One) / 2);
}
