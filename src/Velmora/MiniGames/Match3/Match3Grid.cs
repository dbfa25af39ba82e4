namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>The floor under the tiles, centred on its node. It shares a parent with them, and scales that to fill the room.</summary>
public sealed class Match3Grid : Component
{
    /// <summary>How far the floor's drawing orders lie below those of the tiles, which stand at 1 and up.</summary>
    public const int BelowTiles = 100_000;

    internal Func<GridTile> cellTemplate = null!;
    internal Vector2 tileSize;
    internal Vector2 room;

    private readonly List<GridTile> tiles = [];
    private Match3Layout? layout;

    public Vector2 TileSize => tileSize;
    public Match3Layout Match3Layout => layout!;

    /// <summary>Keeps the layout that it has for none.</summary>
    public void SetLayout(Match3Layout? match3Layout) => layout = match3Layout ?? layout;

    /// <summary>Builds the floor of the layout afresh; without a layout or a cell, it builds nothing.</summary>
    public void Setup()
    {
        if (layout is null || cellTemplate is null)
        {
            return;
        }

        ClearGrid();
        BuildGrid(layout);
    }

    /// <summary>Destroys every cell at once.</summary>
    public void ClearGrid()
    {
        foreach (var cell in Node.Children.ToList())
        {
            cell.DestroyNow();
        }

        tiles.Clear();
    }

    public GridTile GetTileAt(int row, int col) => tiles[row * Match3Layout.MaxCols + col];

    public int Count(Func<GridTile, bool> predicate) => tiles.Count(predicate);

    /// <summary>The middle of a cell, which may lie outside the board.</summary>
    public Vector2 GridToLocal(int row, int col) =>
        tileSize * new Vector2(col - (Match3Layout.MaxCols - 1) / 2f, row - (Match3Layout.MaxRows - 1) / 2f);

    /// <summary>The middle of a cell in the scene, as a plain shift of the grid's own place.</summary>
    public Vector2 GridToWorld(int row, int col) => GridToLocal(row, col) + Node.Position;

    private void BuildGrid(Match3Layout match3Layout)
    {
        Node.Parent!.ScaleToFit(tileSize * new Vector2(match3Layout.MaxCols, match3Layout.MaxRows), room);
        foreach (var (row, col) in match3Layout.GetCells())
        {
            var cell = Node.Spawn(cellTemplate);
            (cell.Node.Name, cell.Node.LocalPosition) = ($"R{row} C{col}", GridToLocal(row, col));
            cell.Setup(match3Layout.GetGridLayoutInfo(row, col).TileType, isOdd: (row + col) % 2 == 1, GetIsAtEdge(row, col));

            // Cells further down and to the left are drawn over those above them and to their right.
            cell.SetSortOrder(match3Layout.MaxRows + match3Layout.MaxCols - row - col, match3Layout.MaxRows * match3Layout.MaxCols);
            tiles.Add(cell);
        }
    }

    private bool GetIsAtEdge(int row, int col) =>
        new (int Row, int Col)[] { (row - 1, col), (row + 1, col), (row, col - 1), (row, col + 1) }
            .Any(cell => Match3Layout.GetGridTileType(cell.Row, cell.Col) == GridTileType.Empty);
}
