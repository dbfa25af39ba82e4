/*
 * Sets up a match-three level and takes it from the opening dialogs to its end. OnStarted builds
 * the board, goal and first tiles; after the fade-in come the help, if due, and the goals, and
 * then StartGrid begins the first fill or shows the tutorial's hint. From there the tiles' events,
 * hooked up in CreateBoardTile, drive the swapping, clearing and filling. The level ends through
 * OnCompleted or OnOutOfMovesEvent, both of which stop the running routines first.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames.Match3;
using Brindlecove.Velmora.MiniGames.Match3.Goals;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Swap neighbours into lines of three until the level's goal is met. Swaps may be made while a cascade still runs.</summary>
[CommandPrefix("match3.")]
public sealed partial class Match3 : MiniGameBase
{
    internal Views.Match3 match3View = null!;
    internal Match3Layout layout = null!;
    internal Match3Grid match3Grid = null!;

    /// <summary>The parent of the tiles, and that of the locks, markers and effects over them. Both lie at the grid's origin.</summary>
    internal Node tileLayer = null!;

    internal Node overlay = null!;
    internal Func<BoardTile> boardTileTemplate = null!;
    internal Func<LockTile> frozenLockTemplate = null!;
    internal Func<LockTile> bubbleLockTileTemplate = null!;

    /// <summary>A new tile of a random type is kept from making a match where it lands, if it can be in so many redraws.</summary>
    internal bool ensureNoMatches;

    /// <summary>
    /// With 3, up to four types are drawn, and the fourth is taken even if it could match. With 0
    /// the first draw stands.
    /// </summary>
    internal int ensureNoMatchesAttempts;

    /// <summary>A press on a power-up sets it off, and no tile is ever picked up to be swapped.</summary>
    internal bool oneClickPowerUps;

    private const float OutOfMovesDelay = 1;

    [Inject] private readonly DialogMatchThreeGoal dialogMatchThreeGoal = null!;

    private List<TileTypeInfo> selectedTileTypeInfos = [];
    /// <summary>
    /// Filled cells still on the grid: counted once in SetupGoal, then lowered as tiles clear over
    /// them.
    /// </summary>
    private int numFilled;

    public Board Board { get; private set; } = null!;
    public int NumMoves { get; private set; }

    /// <summary>The board takes swaps.</summary>
    public bool IsInteractable => IsPlaying && noMoreMatchesRoutine is null;

    private GoalBase Goal => layout.Goal;

    protected override void OnStarted()
    {
        // The order matters: the board and the grid need the chosen layout, SetupGoal counts the
        // cells of the finished grid, and Prepopulate needs the board, the grid and the tile
        // types.
        layout = ChooseLayout(layout);
        selectedTileTypeInfos = layout.GetSelectedTileTypeInfos();
        Board = new Board(layout, random);
        match3Grid.SetLayout(layout);
        match3Grid.Setup();
        SetupGoal();
        Prepopulate();
        match3View.HintButton.onClick.Set(OnHintButtonClicked);
        Setup(match3View, OnFadeInComplete, OnPause);
    }

    // The goal is shared with every other level of its kind, and outlives this one.
    protected override void OnDestroyed() => Goal.OutOfMovesEvent -= OnOutOfMovesEvent;

    /// <summary>
    /// A tutorial level passes this test whatever the base class says, but OnFadeInComplete asks
    /// about skipping help before it, and that still wins.
    /// </summary>
    protected override bool GetCanShowHelpDialog(string helpId) => layout.TutorialHint || base.GetCanShowHelpDialog(helpId);

    protected override void OnFadeInComplete()
    {
        if (GetHelpMenu() is not { } menu || GetCanSkipHelpAndTooltips() || !GetCanShowHelpDialog(menu.Name))
        {
            ShowGoals();
            return;
        }

        // The goal follows at once, in front of the same blur.
        dialogHelp.Load().CanCloseBlurPanel = false;
        dialogHelp.Show(menu, layout.TutorialHint ? layout.HelpMenu : null).UpdateOpenedCount(menu.Name);
        dialogHelp.OnAfterClose(_ => ShowGoals()).Open();
    }

    private void SetupGoal()
    {
        layout.Setup();
        numFilled = match3Grid.Count(cell => cell.IsFilled);
        Goal.UpdateFilled(numFilled);
        Goal.FillTargets(selectedTileTypeInfos, match3View.TargetPanels);
        Goal.OutOfMovesEvent += OnOutOfMovesEvent;
        // The level counts down its own number, so the shared goal keeps its starting figure.
        NumMoves = Goal.NumMoves;
        match3View.ShowMoves(NumMoves);
        match3View.ShowMinScore(Goal.MinScore);
        match3View.ShowScore(0, animate: false);
        match3View.SetDisplayed(Goal.ShowNumMoves, Goal.ShowMinScore);
    }

    private void Prepopulate()
    {
        // The layout's own tiles go in first, so that the random ones can be checked against them
        // for matches.
        foreach (var info in layout.BoardLayout)
        {
            var tile = CreateBoardTile(info.Row, info.Col, info.TileType);
            tile.SetPowerUp(info.MatchType, layout);
            if (info.IsLocked)
            {
                tile.LockTile = overlay.Spawn(info.LockType == LockType.Frozen ? frozenLockTemplate : bubbleLockTileTemplate);
                (tile.LockTile.BoardTile, tile.LockTile.Node.LocalPosition) = (tile, tile.Node.LocalPosition);
            }
        }

        // Cells are tested one by one as the loop reaches them, so those taken above are passed
        // over. Without FillEmptyPrePopulate they stay empty until the fill.
        foreach (var (row, col) in layout.GetCells().Where(cell => layout.FillEmptyPrePopulate && Board.GetIsTileFree(cell.Row, cell.Col)))
        {
            CreateBoardTile(row, col);
        }
    }

    private BoardTile CreateBoardTile(int row, int col, string? tileTypeName = null)
    {
        // Without a type name, or with one that the lookup does not find, the type is drawn at
        // random.
        var type = layout.TileTypes.GetTileTypeInfo(tileTypeName ?? "") ?? GetTileType(row, col);
        var tile = tileLayer.Spawn(boardTileTemplate);
        tile.Init(type);
        (tile.Node.Name, tile.Node.LocalPosition) = ($"{type.Name} r{row} c{col}", match3Grid.GridToLocal(row, col));
        // Asked afresh through the function, so a tile follows the board's present state and not
        // that of its creation.
        tile.IsInteractableFunc = () => IsInteractable;
        tile.SelectedEvent += OnTileSelected;
        tile.OverEvent += OnTileDrag;
        tile.ClearingEvent += OnTileClearing;
        tile.ClearedEvent += OnTileCleared;
        tile.UnlockedEvent += OnUnlockedTile;
        // Only the board's entry is made here; FillStep then moves the new node up to its drop
        // point and lets it fall into this cell.
        Board.SetTile(tile, row, col);
        return tile;
    }

    private TileTypeInfo GetTileType(int row, int col)
    {
        for (var redraws = 0; ; redraws++)
        {
            var type = selectedTileTypeInfos[random.Next(selectedTileTypeInfos.Count)];
            // Stops at the first type that cannot match here, or when the redraws are used up, so
            // the loop ends even where each type would match.
            if (!ensureNoMatches || redraws >= ensureNoMatchesAttempts || !Board.GetCanMatch(type.Name, row, col))
            {
                return type;
            }
        }
    }

    private void ShowGoals()
    {
        if (skipDialogs)
        {
            StartGrid();
        }
        else
        {
            dialogMatchThreeGoal.Load().Setup(Goal, selectedTileTypeInfos).OnAfterClose(_ => StartGrid()).Open();
        }
    }

    private void StartGrid()
    {
        match3View.IsInteractable = !IsCompleted;
        if (layout.TutorialHint)
        {
            // No fill is started here, so the board waits as laid out. The first fill comes after
            // the player's swap, through WaitForAllCleared.
            ShowTutorialHint();
        }
        else
        {
            // The flag only picks the time per row, preFillTime or fillTime; the fill itself runs
            // either way.
            StartFill(isPreFill: layout.AnimateDropIn);
        }
    }

    private void OnPause(bool isInteractable)
    {
        // The callback says whether play is open, while Pause and the tiles want to know whether
        // it is halted, hence the negation.
        hint?.Pause(!isInteractable);
        foreach (var tile in Board.Tiles)
        {
            tile.OnPause(!isInteractable);
        }
    }

    /// <summary>
    /// Reached from OnSettled once the goal is met on a board at rest, or by the developer's
    /// command.
    /// </summary>
    [Command("complete")]
    private void OnCompleted()
    {
        StopAllRoutines();
        ShowMiniGameCompleteDialogWithDelay().Forget();
    }

    private void OnOutOfMovesEvent()
    {
        Goal.OutOfMovesEvent -= OnOutOfMovesEvent;
        // With this set, StartFill refuses to begin again and OnSettled does not go on to deal
        // with a board without matches.
        IsCompleted = true;
        StopAllRoutines();
        ShowOutOfMovesDialog().Forget();
    }

    private async Task ShowOutOfMovesDialog()
    {
        // Holds the dialog back while the game is paused. The grid and the board are emptied only
        // after the player has closed it, just before the return to the map.
        await UntilResumed();
        await dialogNotification.Load("OUT_OF_MOVES", "NO_MORE_MOVES").OpenModal(OutOfMovesDelay);
        OnExit();
        ReturnToMap(GameManager.ReturnState.NotCompleted);
    }

    private void OnExit()
    {
        match3Grid.ClearGrid();
        Board.ClearBoard();
    }
}
