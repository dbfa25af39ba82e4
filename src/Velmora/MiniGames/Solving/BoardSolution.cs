namespace Brindlecove.Velmora.MiniGames.Solving;

public sealed class BoardSolution<TBoard>
{
    public BoardSolution(BoardMove<TBoard> last)
    {
        var boards = new Stack<TBoard>();
        for (var move = last; move is not null; move = move.PreviousMove)
        {
            boards.Push(move.Board);
        }

        Moves = [.. boards];
    }

    /// <summary>The start board, then the board after each move.</summary>
    public IReadOnlyList<TBoard> Moves { get; }

    public int MoveCount => Moves.Count - 1;
}
