using Brindlecove.Velmora.MiniGames.Solving;

namespace Brindlecove.Velmora.MiniGames.TileSlide.Solver;

/// <summary>Always goes on from the board that looks nearest to the goal. That is quick, but the way need not be the shortest.</summary>
public static class Solver
{
    /// <summary>About 60 MB of boards with five tiles a side; four a side need some thousands.</summary>
    public const int MaxBoards = 300_000;

    /// <summary>None when there is no way, or none among <see cref="MaxBoards"/> boards.</summary>
    public static BoardSolution<Board>? Solve(Board initialBoard, CancellationToken stop = default)
    {
        var open = new PriorityQueue<BoardMove<Board>, int>([(new BoardMove<Board>(initialBoard, null), 0)]);
        var visited = new HashSet<int>();
        while (visited.Count < MaxBoards && open.TryDequeue(out var move, out _))
        {
            stop.ThrowIfCancellationRequested();
            if (move.Board.GetIsCompleted())
            {
                return new BoardSolution<Board>(move);
            }

            foreach (var next in move.Board.GetMoves())
            {
                if (visited.Add(next.Id))
                {
                    open.Enqueue(new BoardMove<Board>(next, move), next.Distance);
                }
            }
        }

        return null;
    }
}
