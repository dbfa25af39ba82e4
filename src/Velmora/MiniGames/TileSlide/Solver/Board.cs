using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.MiniGames.Solving;

namespace Brindlecove.Velmora.MiniGames.TileSlide.Solver;

/// <summary>An arrangement of the sliding tiles, which never changes. Cells go row by row from the top, and 0 is the gap.</summary>
public sealed class Board
{
    private readonly byte[] cells;
    private readonly int boardSize;
    private readonly MoveDirection lastDirection;

    public Board(int boardSize, IEnumerable<byte> indices)
        : this(boardSize, [.. indices], MoveDirection.None)
    {
        CellArray.Log("blank index {0} distance {1}", BlankIndex, Distance);
    }

    private Board(int boardSize, byte[] cells, MoveDirection lastDirection)
    {
        (this.boardSize, this.cells, this.lastDirection) = (boardSize, cells, lastDirection);
        (BlankIndex, Id, Distance) = (Array.LastIndexOf(cells, (byte)0), CellArray.Hash(cells), CalcManhattanDistance());
    }

    /// <summary>The way that the gap travels.</summary>
    private enum MoveDirection : byte
    {
        None,
        Left,
        Right,
        Up,
        Down,
    }

    /// <summary>How many cells the tiles are from their homes, all told.</summary>
    public int Distance { get; }

    public int BlankIndex { get; }

    /// <summary>The tile that slid to make this board.</summary>
    public byte CellValue { get; private init; }

    public int Id { get; }

    /// <summary>The id of the board before.</summary>
    public int Referrer { get; private init; }

    public static Board Solved(int boardSize) =>
        new(boardSize, Enumerable.Range(1, boardSize * boardSize).Select(value => (byte)(value % (boardSize * boardSize))));

    public bool GetIsCompleted() => Distance == 0;

    /// <summary>The boards one move away, but for the one that this came from.</summary>
    public IEnumerable<Board> GetMoves()
    {
        var (row, col) = Math.DivRem(BlankIndex, boardSize);
        if (col > 0 && lastDirection != MoveDirection.Right)
        {
            yield return CreateMovedInstance(BlankIndex - 1, MoveDirection.Left);
        }

        if (col + 1 < boardSize && lastDirection != MoveDirection.Left)
        {
            yield return CreateMovedInstance(BlankIndex + 1, MoveDirection.Right);
        }

        if (row > 0 && lastDirection != MoveDirection.Down)
        {
            yield return CreateMovedInstance(BlankIndex - boardSize, MoveDirection.Up);
        }

        if (row + 1 < boardSize && lastDirection != MoveDirection.Up)
        {
            yield return CreateMovedInstance(BlankIndex + boardSize, MoveDirection.Down);
        }
    }

    /// <summary>The boards of a random walk from this one, which never steps straight back and does not end solved.</summary>
    public IEnumerable<Board> Scramble(int count, Random random)
    {
        for (var board = this; count > 0 || board.GetIsCompleted(); count--)
        {
            yield return board = board.GetMoves().Shuffle(random).First();
        }
    }

    public void DebugDump()
    {
        CellArray.Dump(Id, Referrer, CellArray.Rows(cells, boardSize));
        CellArray.Log("");
    }

    public override string ToString() => $"BlankIndex {BlankIndex} Distance {Distance}";

    private Board CreateMovedInstance(int to, MoveDirection direction)
    {
        byte[] moved = [.. cells];
        (moved[BlankIndex], moved[to]) = (cells[to], 0);
        return new Board(boardSize, moved, direction) { CellValue = cells[to], Referrer = Id };
    }

    private int CalcManhattanDistance()
    {
        var distance = 0;
        for (var i = 0; i < cells.Length; i++)
        {
            var home = cells[i] - 1;
            distance += home < 0 ? 0 : Math.Abs(home / boardSize - i / boardSize) + Math.Abs(home % boardSize - i % boardSize);
        }

        return distance;
    }
}
