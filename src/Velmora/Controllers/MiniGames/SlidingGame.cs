using System.Diagnostics;
using Brindlecove.GameKit.Misc;
using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.Solving;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A sliding puzzle, whose hint comes from a search on a thread of its own while the frames go on.</summary>
public abstract class SlidingGame<TBoard> : MiniGameBase
    where TBoard : class
{
    internal Func<Views.PopupMiniGame>? popupMiniGame;

    private const float TimeOut = 60;

    private static readonly ILog log = LogManager.GetLogger("SlidingGame");

    private WorkerThread? worker;

    /// <summary>A piece is on its way.</summary>
    public bool IsMoving { get; protected set; }

    /// <summary>The board on the screen, which must be at rest, as the solver sees it.</summary>
    public abstract TBoard TakeSnapshot();

    /// <summary>Switches the pieces on or off.</summary>
    protected abstract void SetIsInteractable(bool isInteractable);

    /// <summary>The board that the search starts from, as it is handed over.</summary>
    protected virtual void OnSnapshot(TBoard board)
    {
    }

    /// <summary>Reports what the search found and how long it took, before the game uses it.</summary>
    protected abstract void OnSolved(BoardSolution<TBoard> solution, TimeSpan elapsed);

    /// <summary>The search gave up at its bound, which is no fault of the player's: the hint is given back.</summary>
    protected abstract void OnCutShort();

    /// <summary>Takes no input until the search has ended, and hands over its solution if it has found one.</summary>
    /// <param name="search">Runs on the worker, and so must touch nothing but the board that it is given.</param>
    protected IEnumerator<Wait> Solve(
        Views.MiniGameBase view, Func<TBoard, CancellationToken, SearchResult<TBoard>> search, Action<BoardSolution<TBoard>> onSolved)
    {
        view.IsInteractable = false;
        SetIsInteractable(false);
        var popup = popupMiniGame is null ? null : view.Node.Spawn(popupMiniGame);
        try
        {
            yield return popup?.Open(Terms.Translate("BLOCKSLIDE_SOLVING")) ?? YieldHelpers.EndOfFrame;
            yield return Wait.Until(() => !IsMoving);

            var started = Stopwatch.GetTimestamp();
            var (board, outcome) = (TakeSnapshot(), new Outcome());
            OnSnapshot(board);
            worker = new WorkerThread(stop => outcome.Publish(() => search(board, stop)));
            worker.Start(Engine.Host);
            for (var t = TimeOut; t > 0 && !outcome.Read().IsDone; t -= Engine.Clock.Delta)
            {
                yield return Wait.NextFrame;
            }

            worker.Abort();
            var (_, result) = outcome.Read();
            if (result.Solution is { } solution && !IsCompleted)
            {
                OnSolved(solution, Stopwatch.GetElapsedTime(started));
                onSolved(solution);
            }
            else if (result.IsCutShort)
            {
                log.LogFormat(LogType.Log, "no way found among the boards that a search may keep; the hint costs nothing");
                OnCutShort();
            }
        }
        finally
        {
            popup?.Close();
            Resume();
        }
    }

    protected override void OnDestroyed() => worker?.Abort();

    /// <summary>All that a worker writes. Each search has its own, so one that ends too late is never read.</summary>
    private sealed class Outcome
    {
        private readonly Lock lockHandle = new();
        private (bool IsDone, SearchResult<TBoard> Result) state;

        public (bool IsDone, SearchResult<TBoard> Result) Read()
        {
            lock (lockHandle)
            {
                return state;
            }
        }

        public void Publish(Func<SearchResult<TBoard>> search)
        {
            SearchResult<TBoard> result = default;
            try
            {
                result = search();
            }
            finally
            {
                lock (lockHandle)
                {
                    state = (true, result);
                }
            }
        }
    }
}
