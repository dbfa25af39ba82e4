using Brindlecove.Velmora.MiniGames.Solving;

namespace Brindlecove.Velmora.MiniGames.TileSlide.Solver;

/// <summary>Always goes on from the board that looks nearest to the goal. That is quick, but the way need not be the shortest.</summary>
public static class Solver
{
    /// <summary>The cells of all the boards that a search may keep: about 40 MB, whatever the size of the board.</summary>
    public const int MaxCells = 4_800_000;

    /// <summary>None when there is no way, or none among the boards that the bound allows.</summary>
    public static BoardSolution<Board>? Solve(Board initialBoard, CancellationToken stop = default) => Search(initialBoard, stop).Solution;

    /// <summary>The most boards that a search of boards of this many cells keeps.</summary>
    public static int GetMaxBoards(int cellCount) => MaxCells / cellCount;

    public static SearchResult<Board> Search(Board initialBoard, CancellationToken stop = default)
    {
        var open = new PriorityQueue<BoardMove<Board>, int>([(new BoardMove<Board>(initialBoard, null), 0)]);
        var visited = new HashSet<int>();
        var maxBoards = GetMaxBoards(initialBoard.CellCount);
        while (open.TryDequeue(out var move, out _))
        {
            stop.ThrowIfCancellationRequested();
            if (move.Board.GetIsCompleted())
            {
                return new(new BoardSolution<Board>(move), IsCutShort: false);
            }

            if (visited.Count >= maxBoards)
            {
                return new(null, IsCutShort: true);
            }

            foreach (var next in move.Board.GetMoves())
            {
                if (visited.Add(next.Id))
                {
                    open.Enqueue(new BoardMove<Board>(next, move), next.Distance);
                }
            }
        }

        return new(null, IsCutShort: false);
    }
}
