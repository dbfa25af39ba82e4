using Brindlecove.Velmora.MiniGames.Match3;
using YieldHelpers = Brindlecove.GameKit.Misc.YieldHelpers;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Match3
{
    /// <summary>The time for a fall of one row: in the drop-in at the start, and later.</summary>
    internal float preFillTime;

    internal float fillTime;
    internal Ease fillEasing;

    /// <summary>The fade of the tiles when no swap is left.</summary>
    internal float fadeOut;

    internal Func<Views.PopupMiniGame> popupMiniGame = null!;

    // The board stays empty for a moment before it fills again.
    private const float FadeOutMargin = 0.05f;

    private Routine? noMoreMatchesRoutine;
    private bool isWaitingForAllCleared;
    private bool isFilling;

    /// <summary>Tiles that could slide either way take turns, so that neither side is drained.</summary>
    private bool isInverse;

    /// <summary>Nothing moves or clears, and nothing is about to.</summary>
    public bool IsAtRest =>
        !isFilling && !isWaitingForAllCleared && noMoreMatchesRoutine is null && tilesToClear.Count == 0 && Board.GetAllClearingCompleted();

    // Whatever disturbs the board ends by calling this, and the last such call leads to a fill.
    private void WaitForAllCleared()
    {
        if (tilesToClear.Count == 0 && !isWaitingForAllCleared)
        {
            StartRoutine(WaitForAllClearedRoutine());
        }
    }

    private IEnumerator<Wait> WaitForAllClearedRoutine()
    {
        isWaitingForAllCleared = true;
        while (particles.Count > 0 || !Board.GetAllClearingCompleted())
        {
            yield return YieldHelpers.FixedStep;
        }

        StartFill(isPreFill: false);
        isWaitingForAllCleared = false;
    }

    private void StartFill(bool isPreFill)
    {
        if (!isFilling && !IsCompleted)
        {
            StartRoutine(Fill(isPreFill ? preFillTime : fillTime));
        }
    }

    private IEnumerator<Wait> Fill(float t)
    {
        isFilling = true;
        List<BoardTile> falling = [];
        do
        {
            yield return YieldHelpers.Get(t);
            falling = FillStep(t, falling);
        }
        while (falling.Count > 0 || ClearAllValidMatches());

        isFilling = false;
        FindAllAvailableMatches();
        if (IsAtRest)
        {
            OnSettled();
        }
    }

    /// <summary>Lets every tile fall one row, and each drop point add one. Gives the tiles that are now on their way.</summary>
    private List<BoardTile> FillStep(float t, List<BoardTile> fallen)
    {
        List<BoardTile> falling = [];
        foreach (var tile in Board.Tiles.ToList())
        {
            if (Board.GetFallColumn(tile, isRightFirst: isInverse) is { } col)
            {
                Board.ClearTile(tile.Row, tile.Col);
                MoveTile(tile, tile.Row - 1, col, t, fillEasing);
                falling.Add(tile);
            }
            else if (fallen.Contains(tile))
            {
                tile.Land();
            }
        }

        foreach (var (row, col) in layout.DropsLayout.Where(drop => Board.GetIsTileFree(drop.Row - 1, drop.Col)))
        {
            var tile = CreateBoardTile(row - 1, col);
            tile.Node.LocalPosition = match3Grid.GridToLocal(row, col);
            tile.FadeIn(t);
            MoveTile(tile, row - 1, col, t, fillEasing);
            falling.Add(tile);
        }

        isInverse ^= falling.Count > 0;
        return falling;
    }

    private void OnSettled()
    {
        UpdateHintButton();
        if (Goal.GetIsGoalComplete(score, numFilled, NumMoves))
        {
            OnCompleted();
        }
        else if (!IsCompleted && availableMatches.Count == 0)
        {
            noMoreMatchesRoutine = StartRoutine(NoMoreMatches());
        }
    }

    private IEnumerator<Wait> NoMoreMatches()
    {
        PlaySfx("match3_no_more_moves");
        var popup = match3View.Node.Spawn(popupMiniGame);
        yield return popup.Open(Terms.Translate("MATCH3_NO_MORE_MATCHES"));

        var loose = Board.Tiles.Where(tile => !tile.IsLocked).ToList();
        loose.ForEach(tile => tile.FadeOut(fadeOut));
        yield return YieldHelpers.Get(fadeOut + FadeOutMargin);

        loose.ForEach(RemoveTile);
        popup.Close();
        StartFill(isPreFill: false);
        noMoreMatchesRoutine = null;
    }
}
