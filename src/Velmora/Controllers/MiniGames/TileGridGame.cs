using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.Controllers;

/// <summary>What the picture puzzles on a grid share: the board, the counter, the reveal, the hints and the score.</summary>
public abstract class TileGridGame<TTile, TLayout> : MiniGameBase
    where TTile : TileBase
    where TLayout : TileLayoutBase
{
    internal Views.TileBase view = null!;
    internal TLayout layout = null!;

    /// <summary>Makes a tile of a size.</summary>
    internal Func<Vector2, TTile> tilePrefab = null!;

    /// <summary>Where the grid's centre lies in the picture.</summary>
    internal Vector2 offset;

    internal Ease easing;

    /// <summary>A hint is given only while more tiles than this are unlocked.</summary>
    internal int hintMinTiles = 0;

    /// <summary>The points for each tile that locks.</summary>
    internal int lockedScore;

    /// <summary>Plays where a tile locks.</summary>
    internal Func<ParticleHelper>? fxPrefab;

    internal bool showDebugItems = false;

    /// <summary>In the order of their home cells.</summary>
    protected readonly List<TTile> tiles = [];

    private Tween? hintTimeOut;

    protected virtual bool CanHint => true;

    protected override void OnStarted()
    {
        layout = ChooseLayout(layout);
        var sprite = view.Background.Sprite = GetSprite();
        foreach (var (row, col) in layout.Cells)
        {
            var tile = view.TileGrid.Spawn(() => tilePrefab(layout.PieceSize));
            (tile.Row, tile.Col, tile.Node.Name) = (row, col, $"r: {row}, c: {col}");
            tile.Setup(layout.CellCenter(row, col), sprite, offset, () => OnTileMouseDown(tile));
            tile.ReParentShadow(view.Shadows);
            tile.ReParentHighlight(view.Highlights);
            tile.ShowDebug(showDebugItems);
            tiles.Add(tile);
            OnTileCreated(tile);
        }

        view.HintButton.onClick.Set(OnHintButtonClicked);
        view.RevealButton.onClick.Set(OnRevealButtonClicked);
        view.ShowScore(0, animate: false);
        UpdateCounter();
        Setup(view, OnFadeInComplete, OnPause);
    }

    protected abstract void OnTileCreated(TTile tile);

    protected abstract void OnTileMouseDown(TTile tile);

    /// <summary>The tiles to mark, given one that is wrong.</summary>
    protected virtual IEnumerable<TTile> GetHint(TTile wrong) => [wrong];

    /// <summary>Rewards the tiles that a move has earned points for, and wins the game when none is left.</summary>
    protected void FinishMove(IReadOnlyList<TTile> scored)
    {
        if (scored.Count > 0)
        {
            PlaySfx("item_found");
            AddSpeedBonus(scored[0].Node.Position);
        }

        foreach (var tile in scored)
        {
            UpdateScore(tile);
        }

        UpdateCounter();
        if (tiles.TrueForAll(tile => tile.IsLocked))
        {
            OnCompleted();
        }
    }

    protected void UpdateCounter() => view.ShowTilesRemain(tiles.Count(tile => !tile.IsLocked), animate: false);

    protected void OnCompleted()
    {
        OnPause(false);
        ShowMiniGameCompleteDialogWithDelay().Forget();
    }

    protected void ClearHint()
    {
        hintTimeOut?.Kill();
        tiles.ForEach(tile => tile.ShowHint(false));
    }

    private void OnPause(bool isInteractable)
    {
        foreach (var tile in tiles)
        {
            tile.IsInteractable = isInteractable;
            tile.ClearHighlight();
        }
    }

    private void UpdateScore(TTile tile)
    {
        score += lockedScore;
        scoreFloatManager.ShowScore(lockedScore, tile.Node.Position);
        view.ShowScore(score, animate: true);
        if (fxPrefab is not null)
        {
            view.Swap.Spawn(fxPrefab).Node.Position = tile.Node.Position;
        }
    }

    // Holding the board also holds back the results, should a move that is still in flight win the game.
    private void OnRevealButtonClicked()
    {
        HoldBoard();
        view.Reveal(ReleaseBoard);
    }

    private void OnHintButtonClicked()
    {
        var unlocked = tiles.FindAll(tile => !tile.IsLocked);
        if (!CanHint || unlocked.Count <= hintMinTiles)
        {
            return;
        }

        PlaySfx("click");
        ClearHint();
        SpendHint(() => true);
        foreach (var tile in GetHint(unlocked.Shuffle(random).First()))
        {
            tile.ShowHint(true);
        }

        hintTimeOut = Tween.After(this, hintTimer, ClearHint);
    }
}
