namespace Brindlecove.Velmora.MiniGames.WordSearch;

public readonly record struct Cell(int Row, int Col)
{
    /// <summary>One step in each direction, in their order.</summary>
    private static readonly (int Rows, int Cols)[] Steps = [(-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1)];

    public Cell Towards(GridDirection direction, int steps) =>
        new(Row + steps * Steps[(int)direction].Rows, Col + steps * Steps[(int)direction].Cols);

    /// <summary>The cells from here to another, both included; none unless they share a row, a column or a diagonal.</summary>
    public List<Cell>? RunTo(Cell end)
    {
        var (start, rows, cols) = (this, end.Row - Row, end.Col - Col);
        var steps = Enumerable.Range(0, Math.Max(Math.Abs(rows), Math.Abs(cols)) + 1);
        return rows == 0 || cols == 0 || Math.Abs(rows) == Math.Abs(cols)
            ? [.. steps.Select(step => new Cell(start.Row + step * Math.Sign(rows), start.Col + step * Math.Sign(cols)))]
            : null;
    }
}
