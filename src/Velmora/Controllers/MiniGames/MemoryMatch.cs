/*
 * Deals picture pairs over a grid of face-down tiles and compares the two that the player turns.
 * OnStarted creates the tiles, deals the pairs and lists the open ones, and each step needs the
 * one before it. OnTileSelected fills two selection slots and starts FlipSecond, which judges the
 * pair, rebuilds the list of open pairs and empties the slots. Until then further clicks are
 * ignored. The same list, matchingPairs, feeds the hints and the remaining count, and the game is
 * won when it is empty.
 */
using Brindlecove.GameKit.Collections;
using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.MiniGames.MemoryMatch;
using MemoryTile = Brindlecove.Velmora.MiniGames.MemoryMatch.Tile;
using YieldHelpers = Brindlecove.GameKit.Misc.YieldHelpers;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Turn two tiles at a time, until every pair is face up.</summary>
public sealed class MemoryMatch : MiniGameBase
{
    internal Views.MemoryMatch memoryMatchView = null!;
    internal MemoryMatchLayout layout = null!;
    internal Func<MemoryTile> tilePrefab = null!;

    /// <summary>How long a wrong pair stays face up.</summary>
    internal float revealDuration;

    internal float flipDuration;
    internal float fadeInDuration;
    internal Spread fadeInDelay;

    /// <summary>The points for each tile of a pair.</summary>
    internal int matchScore;

    internal bool showDebugItems = false;

    private static readonly ILog log = LogManager.GetLogger("MemoryMatch");

    private readonly List<MemoryTile> tiles = [];
    private List<Pair<MemoryTile>> matchingPairs = [];
    private int nextHint;
    private Pair<MemoryTile>? hintPair;
    private Tween? hintTimeOut;
    private MemoryTile? selectedTile1;
    private MemoryTile? selectedTile2;

    protected override void OnStarted()
    {
        layout = ChooseLayout(layout);
        CreateBoard();
        Shuffle();
        UpdateAvailableMatches();

        memoryMatchView.HintButton.onClick.Set(OnHintButtonClicked);
        memoryMatchView.ShowScore(0, animate: false);
        memoryMatchView.Title.Term = layout.TextId;
        memoryMatchView.Description.Term = layout.DescriptionTextId;
        Setup(memoryMatchView, OnFadeInComplete, onPause: null);
    }

    protected override void OnFadeInComplete()
    {
        var fadeIn = NewSequence();
        // Each tile gets its own random delay, but all join one sequence, so play cannot start
        // before the slowest has appeared.
        tiles.ForEach(tile => fadeIn.Join(tile.DoFadeIn(fadeInDuration, fadeInDelay.At(random.NextSingle()))));
        fadeIn.OnComplete(() => ShowHelp(() => memoryMatchView.IsInteractable = true));
    }

    private void CreateBoard()
    {
        // Works for cell centres measured from the middle of the grid: with tiles 100 wide and the
        // first centre at -150, the width is 100 + 300 = 400, or four tiles side by side.
        memoryMatchView.Grid.Size = layout.TileSize - 2 * layout.CellCenter(0, 0);
        for (var row = 0; row < layout.MaxRows; row++)
        {
            for (var col = 0; col < layout.MaxCols; col++)
            {
                var tile = memoryMatchView.Grid.Spawn(tilePrefab);
                (tile.Row, tile.Col, tile.Node.Name) = (row, col, $"r: {row}, c: {col}");
                (tile.Node.Size, tile.Node.LocalPosition) = (layout.TileSize, layout.CellCenter(row, col));
                tile.ShowFaceUp(false);
                tile.ShowDebug(showDebugItems);
                tile.SetCallbacks(OnTileSelected);
                tiles.Add(tile);
            }
        }
    }

    private void Shuffle()
    {
        // Shuffling the pairs also picks which of them are used when the layout has more than
        // PairCount. With fewer, the index below would run past the end.
        var pairs = layout.MatchPairs.Shuffle(random).ToList();
        foreach (var (place, tile) in tiles.Shuffle(random).Index())
        {
            // With 12 tiles and a PairCount of 6, places 2 and 8 both get index 2: place 2 shows
            // First, and place 8 shows Second, or First again if there is no Second. Tiles match
            // by this index and not by picture, and each index has exactly two tiles only if the
            // board holds twice PairCount.
            tile.MatchIndex = place % layout.PairCount;
            var pair = pairs[tile.MatchIndex];
            tile.Setup(place < layout.PairCount ? pair.First : pair.Second ?? pair.First);
        }
    }

    private void UpdateAvailableMatches()
    {
        // Locked tiles drop out, so a solved pair leaves the list at the next rebuild. First and
        // Last are the two tiles of a group.
        matchingPairs = [.. tiles.Where(tile => !tile.IsLocked).GroupBy(tile => tile.MatchIndex)
            .Select(two => new Pair<MemoryTile>(two.First(), two.Last()))];
        nextHint = 0;
        memoryMatchView.ShowRemain(matchingPairs.Count, animate: false);
    }

    private void OnTileSelected(MemoryTile tile)
    {
        if (selectedTile1 is null)
        {
            (selectedTile1, tile.IsSelected) = (tile, true);
            tile.DoFlip(flipDuration, 0, isFaceUp: true);
        }
        else if (selectedTile2 is null)
        {
            (selectedTile2, tile.IsSelected) = (tile, true);
            // Both slots are taken before the routine starts, so a third click finds neither free.
            StartRoutine(FlipSecond(selectedTile1, tile));
        }
    }

    private IEnumerator<Wait> FlipSecond(MemoryTile first, MemoryTile second)
    {
        yield return second.DoFlip(flipDuration, 0, isFaceUp: true);
        if (first.MatchIndex == second.MatchIndex)
        {
            Match(first, second);
        }
        else
        {
            yield return YieldHelpers.Get(revealDuration);
            // Not waited for, since the second tile turns back at the same time and takes just as
            // long.
            first.DoFlip(flipDuration, 0, isFaceUp: false);
            yield return second.DoFlip(flipDuration, 0, isFaceUp: false);
        }

        // Must follow Match, whose locks take the pair off the list, and come before the test for
        // the win.
        UpdateAvailableMatches();
        first.SetHighlight(false);
        second.SetHighlight(false);
        first.IsSelected = second.IsSelected = false;
        // Emptying the slots lets the player choose again, so it waits until both tiles are
        // settled.
        selectedTile1 = selectedTile2 = null;
        if (matchingPairs.Count == 0)
        {
            ShowMiniGameCompleteDialogWithDelay().Forget();
        }
    }

    private void Match(MemoryTile first, MemoryTile second)
    {
        log.LogFormat(LogType.Log, "MATCH! {0}:{1} = {2}:{3}", first.Name, first.MatchIndex, second.Name, second.MatchIndex);
        foreach (var tile in new[] { first, second })
        {
            tile.IsLocked = true;
            // Counted for each tile: a matchScore of 50 brings 100 for the pair, and 600 with a
            // speed bonus of 500.
            score += matchScore;
            scoreFloatManager.ShowScore(matchScore, tile.Node.Position);
        }

        AddSpeedBonus((first.Node.Position + second.Node.Position) / 2);
        memoryMatchView.ShowScore(score, animate: true);
    }

    // With a tile face up the hint shows its partner; otherwise it walks through the pairs.
    private void OnHintButtonClicked()
    {
        PlaySfx("click");
        ClearHints();
        if (matchingPairs.Count > 0)
        {
            // The counter moves only when no pair holds the selected tile. With three pairs left,
            // hints in a row show 0, 1, 2 and then 0 again, until a rebuild resets it.
            hintPair = matchingPairs.Find(pair => pair.Contains(selectedTile1)) ?? matchingPairs[nextHint++ % matchingPairs.Count];
            // Asked after the cool-down and not now, so it sees the pairs that are left by then.
            SpendHint(() => matchingPairs.Count > 0);
            EnableHint(true);
            hintTimeOut = Tween.After(this, hintTimer, ClearHints);
        }
    }

    private void ClearHints()
    {
        hintTimeOut?.Kill();
        // The lights go out while hintPair is still set; once it is null, EnableHint has no tiles
        // to reach.
        EnableHint(false);
        hintPair = null;
    }

    private void EnableHint(bool isEnabled)
    {
        hintPair?.First.ShowHint(isEnabled);
        hintPair?.Second.ShowHint(isEnabled);
    }
}
