using Brindlecove.Velmora.MiniGames.Solving;

namespace Brindlecove.Velmora.MiniGames.BlockSlide.Solver;

/// <summary>Finds the fewest slides that clear the key's way.</summary>
public static class Solver
{
    /// <summary>About 70 MB of boards.</summary>
    public const int MaxBoards = 150_000;

    /// <summary>None when there is no way, or none among <see cref="MaxBoards"/> boards.</summary>
    public static BoardSolution<Board>? Solve(Board initialBoard, CancellationToken stop = default) =>
        Explore(initialBoard, stop).FirstOrDefault(move => move.Board.GetIsCompleted()) is { } last ? new BoardSolution<Board>(last) : null;

    /// <summary>The boards that can be reached, each once and the nearest first.</summary>
    public static IEnumerable<BoardMove<Board>> Explore(Board initialBoard, CancellationToken stop = default)
    {
        var open = new Queue<BoardMove<Board>>([new BoardMove<Board>(initialBoard, null)]);
        HashSet<int> visited = [initialBoard.Id];
        while (visited.Count < MaxBoards && open.TryDequeue(out var move))
        {
            stop.ThrowIfCancellationRequested();
            yield return move;
            foreach (var next in move.Board.GetMoves())
            {
                if (visited.Add(next.Id))
                {
                    open.Enqueue(new BoardMove<Board>(next, move));
                }
            }
        }
    }
}
