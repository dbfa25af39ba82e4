using Brindlecove.Velmora.MiniGames.Solving;

namespace Brindlecove.Velmora.MiniGames.BlockSlide.Solver;

/// <summary>Finds the fewest slides that clear the key's way.</summary>
public static class Solver
{
    /// <summary>About 70 MB of boards.</summary>
    public const int MaxBoards = 150_000;

    /// <summary>None when there is no way, or none among <see cref="MaxBoards"/> boards.</summary>
    public static BoardSolution<Board>? Solve(Board initialBoard, CancellationToken stop = default) => Search(initialBoard, stop).Solution;

    public static SearchResult<Board> Search(Board initialBoard, CancellationToken stop = default)
    {
        var isCutShort = false;
        var last = Explore(initialBoard, stop, () => isCutShort = true).FirstOrDefault(move => move.Board.GetIsCompleted());
        return last is null ? new(null, isCutShort) : new(new BoardSolution<Board>(last), IsCutShort: false);
    }

    /// <summary>The boards that can be reached, each once and the nearest first.</summary>
    public static IEnumerable<BoardMove<Board>> Explore(Board initialBoard, CancellationToken stop = default) =>
        Explore(initialBoard, stop, onCutShort: null);

    private static IEnumerable<BoardMove<Board>> Explore(Board initialBoard, CancellationToken stop, Action? onCutShort)
    {
        var open = new Queue<BoardMove<Board>>([new BoardMove<Board>(initialBoard, null)]);
        HashSet<int> visited = [initialBoard.Id];
        while (open.TryDequeue(out var move))
        {
            stop.ThrowIfCancellationRequested();
            yield return move;
            if (visited.Count >= MaxBoards)
            {
                onCutShort?.Invoke();
                yield break;
            }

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
