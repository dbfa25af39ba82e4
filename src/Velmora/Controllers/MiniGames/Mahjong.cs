/*
 * Runs a mahjong round from the deal to the last pair. Once the tiles have come in, UpdateTiles
 * works out which are free and which pairs can be taken, and Continue chooses between play, a
 * reshuffle and the end. Each click goes through OnSelectedTileEvent; a match removes two tiles
 * and then runs UpdateTiles and Continue again, in that order, because Continue decides by the
 * refreshed pair list. Hints draw on the same list and are cleared before each new selection is
 * handled.
 */
using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.MiniGames.Mahjong;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Take matching pairs of free tiles until the table is empty.</summary>
[CommandPrefix("mahjong.")]
public sealed partial class Mahjong : MiniGameBase
{
    internal Views.Mahjong mahjongView = null!;
    internal TileLayout tileLayout = null!;

    /// <summary>The pairs that can be taken now, the highest first.</summary>
    private List<Pair<Tile>> matchingPairs = [];

    private const float CheckCompletedDelay = 1;

    /// <summary>
    /// Counts the hints given since the last UpdateTiles; the remainder by the pair count picks the
    /// pair, so 3 pairs are shown as 0, 1, 2, 0.
    /// </summary>
    private int nextHint;
    private Pair<Tile>? hintPair;
    private Tween? hintTimeOut;
    private Tile? selectedTile;

    public TilesBase Table { get; private set; } = null!;
    public TileLayout Layout => tileLayout;

    protected override void OnStarted()
    {
        tileLayout = ChooseLayout(tileLayout);
        CreateTable();
        mahjongView.HintButton.onClick.Set(OnHintButtonClicked);
        mahjongView.ReshuffleButton.onClick.Set(() => DoReshuffle().Forget());
        mahjongView.ShowScore(0, animate: false);
        mahjongView.ShowMatches(0, animate: false);
        mahjongView.ShowTilesRemain(0, animate: false);
        Setup(mahjongView, OnFadeInComplete, onPause: EnableHint);
    }

    protected override void OnFadeInComplete() => (animateIn ? FlyIn() : FadeIn()).OnComplete(() =>
    {
        UpdateTiles();
        ShowHelp(Continue);
    });

    /// <summary>
    /// Must follow each change to the table, or the free flags, the pairs and the counts shown
    /// would be those of the earlier table.
    /// </summary>
    private void UpdateTiles()
    {
        foreach (var tile in Table.Tiles)
        {
            tile.SetIsFree(Table.GetIsTileFree(tile));
        }

        (matchingPairs, nextHint) = ([.. Table.GetMatchingPairs().OrderByDescending(pair => pair.Weighting)], 0);
        mahjongView.ShowMatches(matchingPairs.Count, animate: false);
        mahjongView.ShowTilesRemain(Table.Count, animate: false);
    }

    // The one way back to play, so that input never opens on a table without a pair.
    private void Continue()
    {
        if (IsCompleted)
        {
            return;
        }

        if (Table.Count == 0)
        {
            CheckIsCompleted().Forget();
        }
        else if (matchingPairs.Count == 0)
        {
            ShowDialogReshuffle().Forget();
        }
        else
        {
            Resume();
        }
    }

    private void OnSelectedTileEvent(Tile tile)
    {
        PlaySfx("tab_click");
        ClearHints();
        // The tile has already switched its own IsSelected when this runs. A second click on the
        // same tile therefore leaves selectedTile null, and a click on another tile compares the
        // two.
        var first = selectedTile;
        selectedTile = tile.IsSelected ? tile : null;
        if (first is null || first == tile)
        {
            return;
        }

        if (first.GetIsMatch(tile))
        {
            selectedTile = null;
            OnMatch(first, tile);
            UpdateTiles();
            Continue();
        }
        else
        {
            // The tile just clicked stays in selectedTile, so it becomes the first half of the
            // next try.
            first.SetIsSelected(false);
        }
    }

    private void OnMatch(Tile tileA, Tile tileB)
    {
        PlaySfx("mahjong_matched");
        foreach (var tile in new[] { tileA, tileB })
        {
            // Lifts the leaving pair above the layers of tiles that stay.
            tile.Node.SortingOrder += grid.MaxLayerOffset;
            Table.RemoveTile(tile);
            tile.OnMatched();
        }

        // The points float up midway between the tiles, and a pair scores its tile set's value
        // once, not once per tile.
        var (position, matchScore) = ((tileA.Node.Position + tileB.Node.Position) / 2, tileA.Info.TileSet.Scoring);
        AddSpeedBonus(position);
        scoreFloatManager.ShowScore(matchScore, position);
        score += matchScore;
        mahjongView.ShowScore(score, animate: true);
    }

    // The last pair plays out before the framework's own delay begins.
    private async Task CheckIsCompleted()
    {
        // Set before the wait, so that Continue does nothing during it.
        IsCompleted = true;
        await Delay(CheckCompletedDelay);
        OnComplete();
    }

    [Command("complete")]
    private void OnComplete()
    {
        ClearHints();
        ShowMiniGameCompleteDialogWithDelay().Forget();
    }

    private void OnHintButtonClicked()
    {
        PlaySfx("click");
        ClearHints();
        // A pair with the player's selected tile comes first; as the list is sorted, that is the
        // one with the highest weighting. Failing that, the selection is dropped and the next pair
        // in turn is shown.
        hintPair = matchingPairs.Find(pair => pair.Contains(selectedTile));
        if (hintPair is null)
        {
            selectedTile?.SetIsSelected(false);
            (selectedTile, hintPair) = (null, matchingPairs[nextHint++ % matchingPairs.Count]);
        }

        // A table without a pair is dealt again before play goes on, so there is always something to hint at.
        SpendHint(() => true);
        EnableHint(true);
        hintTimeOut = Tween.After(this, hintTimer, ClearHints);
    }

    /// <summary>
    /// Also serves as the pause callback given to Setup. It leaves hintPair in place, so a hint
    /// that was switched off can be switched on again, and without a pair it does nothing.
    /// </summary>
    private void EnableHint(bool isEnabled)
    {
        hintPair?.First.EnableHint(isEnabled);
        hintPair?.Second.EnableHint(isEnabled);
    }

    private void ClearHints()
    {
        // Stops the old timer, which would otherwise cut short a later hint.
        hintTimeOut?.Kill();
        EnableHint(false);
        hintPair = null;
    }
}
