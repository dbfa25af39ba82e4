/*
 * Builds a letter grid and a word panel from a chosen word list, then tracks which words are still
 * to be found. Each cell has a body that takes the pointer and a letter that shows the highlight,
 * both looked up by cell. The drag handlers turn a run of cells into text and pass a match to
 * OnWordFound, which scores it, updates the panel and ends the game after the last word. Hints and
 * selections share the same letter highlight.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.WordSearch;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Find the words of a list in a grid of letters.</summary>
public sealed partial class WordSearch : MiniGameBase
{
    internal Views.WordSearch wordSearchView = null!;
    internal WordList wordList = null!;
    internal CharacterSet characterSet = null!;
    internal Func<GridTile> gridTileTemplate = null!;
    internal Func<CharacterTile> characterTileTemplate = null!;
    internal Func<PanelWord> panelWordTemplate = null!;
    internal float tileSize;

    /// <summary>How many words of its pool a level asks for. The grid of a larger pool changes with it.</summary>
    internal int maxWords;
    internal int foundScore;

    private static readonly ILog log = LogManager.GetLogger("WordSearch");

    private readonly Dictionary<Cell, GridTile> gridTiles = [];
    private readonly Dictionary<Cell, CharacterTile> tiles = [];
    private readonly Dictionary<GridWord, PanelWord> panelWords = [];
    private WordGrid grid = null!;
    /// <summary>
    /// Starts as a copy of the grid's words and shrinks with each find, while grid.Words stays
    /// whole for the total.
    /// </summary>
    private List<GridWord> wordsToFind = [];
    private GridWord? hintWord;

    public IReadOnlyList<GridWord> WordsToFind => wordsToFind;

    protected override void OnStarted()
    {
        wordList = ChooseLayout(wordList);
        grid = new WordGrid(wordList, maxWords);
        wordsToFind = [.. grid.Words];
        // All stops at the first word that has more than one solution, so the words after it are
        // not logged. The result is only logged and does not hold up the game.
        var isOnlyOneSolution = grid.Words.All(word =>
        {
            log.LogFormat(LogType.Log, "{0} solutionCount {1}", word.Word, grid.CountSolutions(word.Word));
            return grid.GetIsOnlyOneSolution(word.Word);
        });
        log.LogFormat(LogType.Log, "CreateBoard result {0} attempts {1}", isOnlyOneSolution, 1);
        // Faults in the list are reported as warnings, and the game is still set up.
        foreach (var fault in wordList.FindFaults(maxWords))
        {
            log.Log(LogType.Warning, $"{wordList.Name}: {fault}");
        }

        SetupBoard();
        FillPanel();
        wordSearchView.HintButton.onClick.Set(OnHintButtonClicked);
        wordSearchView.ShowScore(0, animate: false);
        wordSearchView.ShowRemain(wordsToFind.Count, grid.Words.Count);
        // This must follow SetupBoard, because clearing the selection uses the selectedLine
        // spawned there. The tiles then stay locked while the screen fades in.
        OnPause(false);
        Setup(wordSearchView, OnFadeInComplete, OnPause);
    }

    protected override void OnFadeInComplete() => wordSearchView.FadeIn(() => ShowHelp(Resume));

    /// <summary>
    /// Puts the middle of the grid at the origin, with y growing with the row. For five columns,
    /// column 0 lies at -2 tile sizes and column 4 at +2; for four, they lie at -1.5 and +1.5.
    /// </summary>
    private Vector2 CenterOf(Cell cell) =>
        new Vector2(cell.Col - (wordList.MaxCols - 1) / 2f, cell.Row - (wordList.MaxRows - 1) / 2f) * tileSize;

    private void SetupBoard()
    {
        wordSearchView.FitGrid(new Vector2(wordList.MaxCols, wordList.MaxRows) * tileSize);
        foreach (var cell in grid.Cells)
        {
            var body = gridTiles[cell] = wordSearchView.grid.Spawn(gridTileTemplate);
            var letter = tiles[cell] = wordSearchView.tiles.Spawn(characterTileTemplate);
            body.Cell = letter.Cell = cell;
            body.Node.LocalPosition = letter.Node.LocalPosition = CenterOf(cell);
            body.Node.Name = $"r: {cell.Row}, c: {cell.Col}";
            body.SetCallbacks(OnTileMouseDown, OnTileMouseUp, OnTileMouseEnter);
            letter.SetCharacter(grid[cell], characterSet.Of(grid[cell]));
        }

        selectedLine = wordSearchView.lines.Spawn(gridMeshTemplate);
    }

    private void FillPanel()
    {
        foreach (var word in grid.Words)
        {
            panelWords[word] = wordSearchView.wordListScroller.Content.Spawn(panelWordTemplate);
            panelWords[word].Setup(word.Word, characterSet);
        }

        wordSearchView.wordListScroller.Setup();
    }

    private void OnPause(bool isInteractable)
    {
        // Drops a drag in progress, so that a later release finds no cells and tests no word.
        Select([]);
        foreach (var tile in gridTiles.Values)
        {
            tile.IsInteractable = isInteractable;
        }
    }

    /// <summary>
    /// The caller has already matched the word against wordsToFind. Removal comes before the
    /// remaining count is shown and tested, so the last find reads as zero and locks the board.
    /// </summary>
    private void OnWordFound(GridWord word, Vector2 position)
    {
        log.Log($"word found {word.Word}");
        scoreFloatManager.ShowScore(foundScore, position);
        wordSearchView.ShowScore(score += foundScore, animate: true);
        PlaySfx("KEP_item_found");
        panelWords[word].OnWordFound();
        wordsToFind.Remove(word);
        wordSearchView.ShowRemain(wordsToFind.Count, grid.Words.Count);
        if (wordsToFind.Count == 0)
        {
            OnPause(false);
            ShowMiniGameCompleteDialogWithDelay().Forget();
        }
    }

    private void OnHintButtonClicked()
    {
        PlaySfx("hint");
        // Only one hinted word is tracked, so the previous one must go dark before hintWord is
        // replaced, or its letters would stay lit.
        ClearHint();
        hintWord = wordsToFind[grid.Random.Next(wordsToFind.Count)];
        Highlight(hintWord.Cells, true);
        // The callback takes the highlight away and reports whether there are still words to find.
        SpendHint(() =>
        {
            ClearHint();
            return wordsToFind.Count > 0;
        });
    }

    private void ClearHint()
    {
        // Does nothing when no hint is lit, so a press on the grid, a new hint and the callback
        // can each call it without checking first.
        if (hintWord is not null)
        {
            PlaySfx("KEP_hint");
            Highlight(hintWord.Cells, false);
            hintWord = null;
        }
    }

    private void Highlight(IEnumerable<Cell> cells, bool isEnabled)
    {
        foreach (var cell in cells)
        {
            // This is a plain switch with no count of who lit the letter, so turning off a hint
            // also darkens a selected letter that it shares. A press therefore clears the hint
            // before it selects.
            tiles[cell].ShowHighlight(isEnabled);
        }
    }
}
