/*
 * Runs a puzzle of sliding blocks in which the key has to leave through the exit. OnStarted spawns
 * the blocks and lays them out as in start; each drag then passes through OnDragEvent to
 * MoveBlock, which commits the new place on arrival and calls WatchExit or KeyOnExitEvent. No
 * current board is stored: TakeSnapshot derives it from the blocks, for the exit check, the hints
 * and the solver alike. IsMoving keeps drags, hints and restarts out until a slide has been
 * committed.
 */
using Brindlecove.Velmora.MiniGames.BlockSlide;
using Brindlecove.Velmora.MiniGames.BlockSlide.Solver;
using Brindlecove.Velmora.MiniGames.Solving;
using Block = Brindlecove.Velmora.MiniGames.BlockSlide.Block;
using SolverBlock = Brindlecove.Velmora.MiniGames.BlockSlide.Solver.Block;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Slide the blocks out of the key's way, and the key out through the exit. A block always slides as far as it can.</summary>
[CommandPrefix("blockslide.")]
public sealed class BlockSlide : SlidingGame<Board>
{
    internal Views.BlockSlide blockSlideView = null!;
    internal Node grid = null!;
    internal BlockSlideLayout layout = null!;
    internal Func<LayoutInfo, Block> blockPrefab = null!;
    internal Func<HintBlock> hintBlockPrefab = null!;

    /// <summary>The size of a cell.</summary>
    internal Vector2 blockSize;

    /// <summary>Seconds for each cell of a slide.</summary>
    internal float duration;

    internal Ease easing;
    internal int exitScore;

    /// <summary>Where the key comes to rest, beyond the border.</summary>
    private const int ExitCol = 7;

    /// <summary>In the order of the layout's entries, which is the solver's too.</summary>
    private readonly List<Block> blocks = [];

    /// <summary>
    /// The board that a restart goes back to. Its KeyIndex also serves as the key's index in
    /// blocks.
    /// </summary>
    private Board start = null!;
    private int numMoves;
    /// <summary>
    /// What the view was last told, so that WatchExit acts only on a change.
    /// </summary>
    private bool isExitOpen;
    /// <summary>
    /// Kept from one hint to the next, and used for as long as the current board lies on it.
    /// </summary>
    private BoardSolution<Board>? solution;
    private HintBlock? hintBlock;

    public IReadOnlyList<Block> Blocks => blocks;

    /// <summary>
    /// In mid-slide a block's Place is still the one it is leaving, so the snapshot is up to date
    /// only when nothing moves.
    /// </summary>
    public override Board TakeSnapshot() => new(blocks.Select(block => block.Place), start.KeyIndex);

    protected override void OnStarted()
    {
        layout = ChooseLayout(layout);
        start = layout.ToBoard();
        foreach (var entry in layout.GridLayout)
        {
            var block = grid.Spawn(() => blockPrefab(entry));
            block.ReparentShadow(grid);
            block.IsInteractable = false;
            block.DragEvent += OnDragEvent;
            blocks.Add(block);
        }

        // Has to follow the loop, since it pairs the blocks with the places of start by their
        // order.
        ResetBlocks();
        blockSlideView.HintButton.onClick.Set(OnHintButtonClicked);
        blockSlideView.RestartButton.onClick.Set(OnRestartButtonClicked);
        blockSlideView.ShowScore(0, animate: false);
        Setup(blockSlideView, OnFadeInComplete, SetIsInteractable);
    }

    protected override void OnFadeInComplete() => ShowHelp(Resume);

    protected override void SetIsInteractable(bool isInteractable) => blocks.ForEach(block => block.IsInteractable = isInteractable);

    protected override void OnSnapshot(Board board) => board.DebugDump();

    protected override void OnSolved(BoardSolution<Board> solution, TimeSpan elapsed) =>
        solution.Moves.ToList().ForEach(board => board.DebugDump());

    /// <summary>
    /// Gives back the hint that OnHintButtonClicked counted before the search began.
    /// </summary>
    protected override void OnCutShort() => hintCount--;

    /// <summary>
    /// The middle of a block, measured from the middle of the board. On a board of 6, a block over
    /// columns 0 to 1 lies at (1 - 5) / 2 = -2 cells, and one over columns 2 to 3 at 0.
    /// </summary>
    private Vector2 GetPosition(SolverBlock place) =>
        (new Vector2(place.Col + place.Col2, place.Row + place.Row2) - new Vector2(Board.BoardSize - 1)) / 2 * blockSize;

    private void ResetBlocks()
    {
        foreach (var (block, place) in blocks.Zip(start.Blocks))
        {
            block.Place = place;
            block.ResetBlock(GetPosition(place));
        }

        blockSlideView.ShowMoves(numMoves = 0);
    }

    private void OnDragEvent(Block block, SolverBlock.Direction direction)
    {
        if (IsMoving)
        {
            return;
        }

        // Any drag between slides takes the hint away, whether or not the block can move.
        ClearSolutionStep();
        // Tested before the free run, because this slide goes past the border: from column 4 the
        // key travels 7 - 4 = 3 cells.
        if (isExitOpen && block == blocks[start.KeyIndex] && direction == SolverBlock.Direction.Right)
        {
            MoveBlock(block, direction, ExitCol - block.Place.Col, KeyOnExitEvent);
        }
        else if (TakeSnapshot().GetFreeRun(block.Place, direction) is > 0 and var distance)
        {
            MoveBlock(block, direction, distance, WatchExit);
        }
    }

    private void MoveBlock(Block block, SolverBlock.Direction direction, int distance, Action onArrived)
    {
        IsMoving = true;
        PlaySfx("tab_click");
        // A slide counts as one move, however many cells it covers.
        blockSlideView.ShowMoves(++numMoves);
        // Place takes this value only on arrival, together with the end of IsMoving and before
        // onArrived, so that WatchExit sees the new board.
        var target = block.Place.Move(direction, distance);
        block.Move(GetPosition(target), duration * distance, easing, () =>
        {
            (block.Place, IsMoving) = (target, false);
            onArrived();
        });
    }

    // With the way clear there is nothing left to hint at.
    private void WatchExit()
    {
        if (TakeSnapshot().GetIsCompleted() != isExitOpen)
        {
            isExitOpen = !isExitOpen;
            blockSlideView.ShowExitOpen(isExitOpen);
            blockSlideView.SetupHint(GetCanUseHint(!isExitOpen), forceOverride: true);
        }
    }

    private void KeyOnExitEvent()
    {
        PlaySfx("unlock");
        scoreFloatManager.ShowScore(exitScore, blockSlideView.Node.Position);
        score += exitScore;
        blockSlideView.ShowScore(score, animate: true);
        blockSlideView.ShowUnlocked();
        OnComplete();
    }

    [Command("complete")]
    private void OnComplete()
    {
        // IsMoving is already false by now, so this is what stops further drags until the delayed
        // dialog appears.
        SetIsInteractable(false);
        ShowMiniGameCompleteDialogWithDelay().Forget();
    }

    private void OnHintButtonClicked()
    {
        // In mid-slide it would be a hint for the board that is being left.
        if (IsMoving)
        {
            return;
        }

        if (!GetCanUseHint(true))
        {
            blockSlideView.HintButton.interactable = ShowOutOfHints(false);
            return;
        }

        hintCount++;
        var current = TakeSnapshot();
        // The board after the current one on the known solution: with A, B, C and the board at B,
        // A is skipped and C is the step. A board that has left the solution, or is its last,
        // gives null and leads to a new search.
        if (solution?.Moves.SkipWhile(board => board.Id != current.Id).ElementAtOrDefault(1) is { } step)
        {
            ShowSolutionStep(step);
            return;
        }

        solution = null;
        // The first of the moves is the board searched from, so the step to show is at index 1.
        StartRoutine(Solve(blockSlideView, Solver.Search, found => ShowSolutionStep((solution = found).Moves.ElementAtOrDefault(1))));
    }

    private void ShowSolutionStep(Board? step)
    {
        if (step is not null)
        {
            // Off until ClearSolutionStep, so a second hint block cannot be spawned over the
            // first.
            blockSlideView.HintButton.interactable = false;
            hintBlock = grid.Spawn(hintBlockPrefab);
            hintBlock.Setup(blocks[step.BlockIndex], GetPosition(step.Blocks[step.BlockIndex]));
        }
    }

    private void ClearSolutionStep()
    {
        if (hintBlock is not null)
        {
            hintBlock.Clear();
            (hintBlock, blockSlideView.HintButton.interactable) = (null, true);
        }
    }

    private void OnRestartButtonClicked()
    {
        if (IsMoving)
        {
            return;
        }

        // The blocks go back first, as WatchExit reads their places and closes the exit if it was
        // open.
        ResetBlocks();
        ClearSolutionStep();
        WatchExit();
        solution = null;
        // WatchExit sets up the hint button only when the exit changes, so a restart does it in
        // any case.
        blockSlideView.SetupHint(GetCanUseHint(true), forceOverride: true);
    }
}
