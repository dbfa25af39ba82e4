using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.MiniGames.Solving;

namespace Brindlecove.Velmora.MiniGames.TileSlide.Solver;

/// <summary>
/// An arrangement of the sliding tiles, which never changes once it is filled. Cells go row by row from the top, and 0 is the gap.
/// </summary>
public sealed class Board
{
    private readonly byte[] cells;
    private readonly int boardSize;
    private readonly Heuristic heuristic;
    private readonly MoveDirection lastDirection;

    /// <summary>An empty board, to be filled by <see cref="Populate"/>.</summary>
    public Board(int boardSize, Heuristic heuristic)
        : this(boardSize, heuristic, new byte[boardSize * boardSize], MoveDirection.None)
    {
    }

    public Board(int boardSize, IEnumerable<byte> indices)
        : this(boardSize, Heuristic.Manhattan) => Populate(indices);

    private Board(int boardSize, Heuristic heuristic, byte[] cells, MoveDirection lastDirection)
    {
        (this.boardSize, this.heuristic, this.cells, this.lastDirection) = (boardSize, heuristic, cells, lastDirection);
        (BlankIndex, Id) = (Array.LastIndexOf(cells, (byte)0) is var blank and >= 0 ? blank : 0, CellArray.Hash(cells));
    }

    /// <summary>How a board's distance from the picture is measured, which steers the search.</summary>
    public enum Heuristic
    {
        /// <summary>0 for the picture, 1 for any other board, which the gap makes every board.</summary>
        Discrete,

        /// <summary>The cells that do not hold their own tile, the gap's among them.</summary>
        Hamming,

        /// <summary>How many cells the tiles are from their homes, all told.</summary>
        Manhattan,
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

    /// <summary>By the heuristic of the board that this was made from; 0 on a board that was filled.</summary>
    public int Distance { get; private set; }

    public int BlankIndex { get; private set; }

    public int CellCount => cells.Length;

    /// <summary>The tile that slid to make this board.</summary>
    public byte CellValue { get; private init; }

    public int Id { get; private set; }

    /// <summary>The id of the board before.</summary>
    public int Referrer { get; private init; }

    public static Board Solved(int boardSize) =>
        new(boardSize, Enumerable.Range(1, boardSize * boardSize).Select(value => (byte)(value % (boardSize * boardSize))));

    /// <summary>Every tile at home. The last cell, which must then be the gap, is not looked at.</summary>
    public bool GetIsCompleted()
    {
        for (var i = 0; i < cells.Length - 1; i++)
        {
            if (cells[i] != i + 1)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Fills the cells in order, and writes where the gap is and how far the board is from the picture.</summary>
    public Board Populate(IEnumerable<byte> indices)
    {
        var count = 0;
        foreach (var index in indices)
        {
            cells[count++] = index;
        }

        (BlankIndex, Id) = (Array.LastIndexOf(cells, (byte)0) is var blank and >= 0 ? blank : 0, CellArray.Hash(cells));
        CellArray.Log("blank index {0} distance {1}", BlankIndex, CalcManhattanDistance());
        return this;
    }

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

    public int CalcHammingDistance() => cells.Index().Count(cell => cell.Item != cell.Index + 1);

    public int CalcDiscreteDistance() => CalcHammingDistance() == 0 ? 0 : 1;

    public int CalcManhattanDistance()
    {
        var distance = 0;
        for (var i = 0; i < cells.Length; i++)
        {
            var home = cells[i] - 1;
            distance += home < 0 ? 0 : Math.Abs(home / boardSize - i / boardSize) + Math.Abs(home % boardSize - i % boardSize);
        }

        return distance;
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
        var board = new Board(boardSize, heuristic, moved, direction) { CellValue = cells[to], Referrer = Id };
        board.Distance = heuristic switch
        {
            Heuristic.Discrete => board.CalcDiscreteDistance(),
            Heuristic.Hamming => board.CalcHammingDistance(),
            _ => board.CalcManhattanDistance(),
        };
        return board;
    }
}
