/*
 * Runs a sliding puzzle whose state is the row and column of each tile plus one gap. OnStarted
 * builds the tiles solved, and after the fade-in and help a random walk of real moves scrambles
 * them, which keeps the board solvable. Taps, the shuffle and the hint's playback all go through
 * MoveTile, which changes the cells only when the tile arrives, so IsMoving must be false before
 * another move or a reset. Restart returns to the board saved at the end of the shuffle.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.Solving;
using Brindlecove.Velmora.MiniGames.TileSlide;
using Brindlecove.Velmora.MiniGames.TileSlide.Solver;
using YieldHelpers = Brindlecove.GameKit.Misc.YieldHelpers;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Slide the tiles through the gap until the picture is whole. The hint plays the solution, for no points.</summary>
[CommandPrefix("tileslide.")]
public sealed class TileSlide : SlidingGame<Board>
{
    internal Views.TileSlide tileSlideView = null!;

    /// <summary>The tiles share out its size.</summary>
    internal Node grid = null!;

    internal TileSlideLayout layout = null!;

    /// <summary>Where the board's centre lies in the picture.</summary>
    internal Vector2 offset;

    /// <summary>Makes a tile of a size.</summary>
    internal Func<Vector2, Tile> tilePrefab = null!;

    internal float moveDuration;
    internal int completionScore;
    internal Ease easing;

    private static readonly ILog log = LogManager.GetLogger("TileSlide");

    /// <summary>In the order of their values.</summary>
    private readonly List<Tile> tiles = [];

    /// <summary>
    /// Tile values by cell, row after row, with 0 for the gap. It is filled when the shuffle ends,
    /// and restart reads it.
    /// </summary>
    private byte[] shuffledIndices = [];
    private (int Row, int Col) gap;
    /// <summary>
    /// The routine that plays a found solution, kept so that a win, a restart or a new hint can
    /// stop it.
    /// </summary>
    private Routine? playback;

    /// <summary>Before the hint under way, which gives the points back if its search gives up.</summary>
    private bool wasHintUsed;

    private int Size => layout.MaxSize;
    private Vector2 TileSize => grid.Size / Size;

    public override Board TakeSnapshot() => new Board(Size, Board.Heuristic.Manhattan).Populate(GetIndices());

    protected override void OnStarted()
    {
        layout = ChooseLayout(layout);
        log.LogFormat(LogType.Log, "layout {0} size {1} shuffle count {2} index {3}", layout, Size, layout.ShuffleCount, layout.ShowIndex);
        var sprite = GetSprite();
        for (var value = 1; value < Size * Size; value++)
        {
            var tile = grid.Spawn(() => tilePrefab(TileSize));
            // The home cell comes from the value less one: at size 3, value 6 gives DivRem(5, 3),
            // which is row 1, column 2.
            tile.Setup(value, GetPosition(Math.DivRem(value - 1, Size)), sprite, offset);
            tile.ShowNumber(layout.ShowIndex);
            tile.SelectedEvent += OnTileSelected;
            tiles.Add(tile);
        }

        // The tiles are in value order here, so this is the solved board with the gap in the last
        // cell.
        ResetTiles([.. tiles.Select(tile => (byte)tile.Value), 0]);
        tileSlideView.HintButton.onClick.Set(OnHintButtonClicked);
        tileSlideView.RestartButton.onClick.Set(OnRestartButtonClicked);
        tileSlideView.ShowScore(0, animate: false);
        Setup(tileSlideView, OnFadeInComplete, SetIsInteractable);
    }

    protected override void OnFadeInComplete() => ShowHelp(() => StartRoutine(Shuffle(layout.ShuffleCount)));

    protected override void SetIsInteractable(bool isInteractable)
    {
        foreach (var tile in tiles)
        {
            tile.IsInteractable = isInteractable;
            tile.ClearHighlight();
        }
    }

    protected override void OnSolved(BoardSolution<Board> solution, TimeSpan elapsed)
    {
        solution.Moves.ToList().ForEach(board => board.DebugDump());
        log.LogFormat(
            LogType.Log, "solution in {0} steps, elapsed {1:00}:{2:00}.{3:00}", solution.MoveCount, elapsed.Minutes, elapsed.Seconds,
            elapsed.Milliseconds / 10);
    }

    protected override void OnCutShort() => isHintUsed = wasHintUsed;

    /// <summary>
    /// Centres the grid on the origin, with row 0 at the top. At size 3, cell (0, 0) gives (-1, 1)
    /// times the tile size, and then every cell is raised by 2.
    /// </summary>
    private Vector2 GetPosition((int Row, int Col) cell) =>
        new Vector2(cell.Col - (Size - 1) / 2f, (Size - 1) / 2f - cell.Row) * TileSize + new Vector2(0, Size - 1);

    private byte[] GetIndices()
    {
        // No tile writes to the gap's cell, so it keeps the 0 that a new array starts with.
        var indices = new byte[Size * Size];
        tiles.ForEach(tile => indices[tile.Row * Size + tile.Col] = (byte)tile.Value);
        return indices;
    }

    private void ResetTiles(byte[] indices)
    {
        gap = Math.DivRem(Array.IndexOf(indices, (byte)0), Size);
        foreach (var tile in tiles)
        {
            (tile.Row, tile.Col) = Math.DivRem(Array.IndexOf(indices, (byte)tile.Value), Size);
            tile.Node.AnchoredPosition = GetPosition((tile.Row, tile.Col));
        }

        OnBoardChanged();
    }

    private void OnBoardChanged()
    {
        // Every move shifts the gap, so the locks of all tiles are worked out afresh, not just
        // that of the moved one.
        tiles.ForEach(tile => tile.IsLocked = !GetCanMove(tile));
        tileSlideView.ShowInPosition(tiles.Count(tile => tile.GetIsAtOrigin()), tiles.Count);
    }

    // These moves are not tested for a win: the walk may pass through the solved picture.
    private IEnumerator<Wait> Shuffle(int count)
    {
        foreach (var board in TakeSnapshot().Scramble(count, random))
        {
            // The board names the moved tile by its value, and values start at 1 while the list
            // starts at 0.
            MoveTile(tiles[board.CellValue - 1], layout.ShuffleDuration, onArrived: null);
            yield return Wait.Until(() => !IsMoving);
        }

        yield return YieldHelpers.Get(layout.ShuffleDuration);
        // Taken only after the last move has arrived, since a tile in flight still counts in its
        // old cell.
        shuffledIndices = GetIndices();
        Resume();
    }

    // A tap during the hint's playback is taken like any other, and the playback goes on from the board that it leaves.
    private void OnTileSelected(Tile tile)
    {
        if (!IsMoving)
        {
            MoveTile(tile, moveDuration, CheckIsCompleted);
        }
    }

    /// <summary>
    /// Rows and columns apart must add up to 1. With the gap at (2, 2), the tile at (1, 2) can
    /// move, but the one at (1, 1) is at distance 2 and cannot.
    /// </summary>
    private bool GetCanMove(Tile tile) => Math.Abs(tile.Row - gap.Row) + Math.Abs(tile.Col - gap.Col) == 1;

    private void MoveTile(Tile tile, float time, Action? onArrived)
    {
        IsMoving = true;
        PlaySfx("tileslide_move");
        tile.Move(GetPosition(gap), time, Arrive, easing);

        // The right-hand side is read in full before anything is assigned, so tile and gap trade
        // cells without a temporary. IsMoving drops before onArrived runs, so the callback finds
        // the board at rest.
        void Arrive()
        {
            (gap, (tile.Row, tile.Col), IsMoving) = ((tile.Row, tile.Col), gap, false);
            OnBoardChanged();
            log.LogFormat(LogType.Log, "completed {0}", tiles.TrueForAll(tile => tile.GetIsAtOrigin()));
            onArrived?.Invoke();
        }
    }

    private void CheckIsCompleted()
    {
        if (tiles.TrueForAll(tile => tile.GetIsAtOrigin()))
        {
            OnComplete();
        }
    }

    [Command("complete")]
    private void OnComplete()
    {
        // The console command can also reach this, so a finished game must not pay or show its
        // dialog twice.
        if (IsCompleted)
        {
            return;
        }

        PlaySfx("tileslide_complete");
        playback?.Stop();
        SetIsInteractable(false);
        // A game that used a hint still ends with the dialog, but earns nothing.
        if (!isHintUsed)
        {
            scoreFloatManager.ShowScore(completionScore, Vector2.Zero);
            score += completionScore;
            tileSlideView.ShowScore(score, animate: false);
        }

        ShowMiniGameCompleteDialogWithDelay().Forget();
    }

    /// <summary>
    /// The old flag is saved before it is overwritten, so OnCutShort can put it back. Any earlier
    /// playback stops before the new search starts, as its moves would change the board being
    /// solved.
    /// </summary>
    private void OnHintButtonClicked()
    {
        (wasHintUsed, isHintUsed) = (isHintUsed, true);
        playback?.Stop();
        StartRoutine(Solve(tileSlideView, Solver.Search, solution => playback = StartRoutine(Solution(solution))));
    }

    private IEnumerator<Wait> Solution(BoardSolution<Board> solution)
    {
        foreach (var board in solution.Moves.Skip(1))
        {
            yield return Wait.Until(() => IsPlaying && !IsMoving);
            // A tap may have changed the board since the search, so a tile no longer beside the
            // gap is skipped and the next board is tried.
            if (tiles[board.CellValue - 1] is var tile && GetCanMove(tile))
            {
                MoveTile(tile, moveDuration, CheckIsCompleted);
            }
        }
    }

    private void OnRestartButtonClicked()
    {
        if (playback is { IsRunning: true })
        {
            // A playback leaves no moment of rest in which the button could work.
            playback.Stop();
            playback = StartRoutine(RestartAtRest());
        }
        else if (!IsMoving)
        {
            ResetTiles(shuffledIndices);
        }
    }

    private IEnumerator<Wait> RestartAtRest()
    {
        // A reset in mid-move would be spoiled on arrival, when Arrive trades the cells of the
        // tile and the gap once more.
        yield return Wait.Until(() => !IsMoving);
        ResetTiles(shuffledIndices);
    }
}
