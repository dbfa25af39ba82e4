namespace Brindlecove.Velmora.MiniGames.BlockSlide.Solver;

/// <summary>A block as the solver sees it, by its bottom-left cell. Rows count upwards.</summary>
public readonly record struct Block(int Row, int Col, int Length, bool IsHorizontal)
{
    public enum Direction
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>The top row.</summary>
    public int Row2 => IsHorizontal ? Row : Row + Length - 1;

    /// <summary>The right column.</summary>
    public int Col2 => IsHorizontal ? Col + Length - 1 : Col;

    public bool IsOnBoard => Row >= 0 && Col >= 0 && Row2 < Board.BoardSize && Col2 < Board.BoardSize;

    /// <summary>A direction across its axis changes nothing.</summary>
    public Block Move(Direction direction, int distance) => (direction, IsHorizontal) switch
    {
        (Direction.Up, false) => this with { Row = Row + distance },
        (Direction.Down, false) => this with { Row = Row - distance },
        (Direction.Left, true) => this with { Col = Col - distance },
        (Direction.Right, true) => this with { Col = Col + distance },
        _ => this,
    };

    public bool Overlaps(Block other) => Row <= other.Row2 && other.Row <= Row2 && Col <= other.Col2 && other.Col <= Col2;

    public override string ToString() => $"r {Row} c {Col} len {Length}";
}
