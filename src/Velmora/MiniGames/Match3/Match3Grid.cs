namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>The floor under the tiles, centred on its node. It shares a parent with them, and scales that to fill the room.</summary>
public sealed class Match3Grid : Component
{
    internal Func<GridTile> cellTemplate = null!;
    internal Vector2 tileSize;
    internal Vector2 room;

    private readonly List<GridTile> tiles = [];
    private Match3Layout layout = null!;

    public void Setup(Match3Layout match3Layout)
    {
        layout = match3Layout;
        Node.Parent!.ScaleToFit(tileSize * new Vector2(layout.MaxCols, layout.MaxRows), room);
        foreach (var (row, col) in layout.GetCells())
        {
            var cell = Node.Spawn(cellTemplate);
            (cell.Node.Name, cell.Node.LocalPosition) = ($"R{row} C{col}", GridToLocal(row, col));
            cell.Setup(layout.GetGridTileType(row, col), isOdd: (row + col) % 2 == 1, GetIsAtEdge(row, col));
            tiles.Add(cell);
        }
    }

    public Vector2 TileSize => tileSize;

    public GridTile GetTileAt(int row, int col) => tiles[row * layout.MaxCols + col];

    public int Count(Func<GridTile, bool> predicate) => tiles.Count(predicate);

    /// <summary>The middle of a cell, which may lie outside the board.</summary>
    public Vector2 GridToLocal(int row, int col) =>
        tileSize * new Vector2(col - (layout.MaxCols - 1) / 2f, row - (layout.MaxRows - 1) / 2f);

    private bool GetIsAtEdge(int row, int col) =>
        new (int Row, int Col)[] { (row - 1, col), (row + 1, col), (row, col - 1), (row, col + 1) }
            .Any(cell => layout.GetGridTileType(cell.Row, cell.Col) == GridTileType.Empty);
}
