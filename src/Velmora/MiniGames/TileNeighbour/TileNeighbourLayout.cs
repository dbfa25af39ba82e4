using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.MiniGames.TileNeighbour;

/// <summary>A honeycomb of six-sided tiles.</summary>
public sealed class TileNeighbourLayout : StaggeredTileLayout
{
    public override Vector2 PieceSize => TileSize with { Y = TileSize.Y * 4 / 3 };

    /// <summary>True for two cells that share an edge.</summary>
    public bool GetIsTouching((int Row, int Col) a, (int Row, int Col) b) => Math.Abs(a.Row - b.Row) switch
    {
        0 => Math.Abs(a.Col - b.Col) == 1,
        1 => MathF.Abs(CellCenter(a.Row, a.Col).X - CellCenter(b.Row, b.Col).X) < TileSize.X,
        _ => false,
    };

    /// <summary>
    /// For each cell, row by row, the home of the tile that starts there. Each cell's tile changes places with a neighbour that has
    /// not moved yet, so a tile may be carried on from cell to cell, and no tile ends at home.
    /// </summary>
    public int[] Shuffle(Random random)
    {
        var homes = Enumerable.Range(0, MaxRows * MaxCols).ToArray();
        var swapped = new HashSet<int>();
        foreach (var (cell, (row, col)) in Cells.Index())
        {
            var candidates = GetNeighbours(row, col).Where(other => !swapped.Contains(homes[other])).ToList();

            // A tile that no neighbour took away would be left at home, yet unlocked; any neighbour takes it now.
            if (candidates.Count == 0 && !swapped.Contains(homes[cell]))
            {
                candidates = [.. GetNeighbours(row, col)];
            }

            if (candidates.Count > 0)
            {
                var other = candidates[random.Next(candidates.Count)];
                (homes[cell], homes[other]) = (homes[other], homes[cell]);
                swapped.UnionWith([homes[cell], homes[other]]);
            }
        }

        return homes;
    }

    public override IEnumerable<string> FindFaults() =>
        Offset == TileSize.X / 2 ? base.FindFaults() : [.. base.FindFaults(), "its odd rows are not shifted by half a tile"];

    private IEnumerable<int> GetNeighbours(int row, int col) =>
        new (int Row, int Col)[] { (row + 1, col), (row - 1, col), (row, col - 1), (row, col + 1) }
            .Where(cell => GetIsInBounds(cell.Row, cell.Col))
            .Select(cell => cell.Row * MaxCols + cell.Col);
}
