using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A grid puzzle whose tiles are shuffled, and brought home by exchanging two at a time.</summary>
public abstract class TileExchangeGame<TTile, TLayout> : TileGridGame<TTile, TLayout>
    where TTile : MovableTile
    where TLayout : TileLayoutBase
{
    internal float shuffleDuration;
    internal float swapDuration;

    private readonly HashSet<TTile> everLocked = [];

    /// <summary>The tile that was chosen first.</summary>
    public TTile? SelectedTile { get; private set; }

    public bool IsSwapping { get; private set; }

    protected override bool CanHint => !IsSwapping;

    /// <summary>The tiles in the order in which they are to fill the cells.</summary>
    protected abstract IEnumerable<TTile> Shuffle();

    protected override void OnTileCreated(TTile tile) => tile.Index = tiles.Count;

    protected override void OnFadeInComplete() => ShowHelp(OnFadeInShuffle);

    protected virtual void Select(TTile? tile)
    {
        SelectedTile?.IsSelected = false;
        SelectedTile = tile;
        SelectedTile?.IsSelected = true;
    }

    protected void SwapTiles(TTile tileA, TTile tileB)
    {
        IsSwapping = true;
        ClearHint();
        Select(null);
        TTile[] pair = [tileB, tileA];
        Array.ForEach(pair, tile => tile.Node.SetParent(view.Swap));
        var (cellA, cellB) = ((tileA.Row, tileA.Col), (tileB.Row, tileB.Col));
        NewSequence().Join(MoveTile(tileA, cellB, swapDuration)).Join(MoveTile(tileB, cellA, swapDuration)).OnComplete(() =>
        {
            Array.ForEach(pair, tile => tile.Node.SetParent(view.TileGrid));
            IsSwapping = false;

            // A tile that is pushed out of its home and comes back does not score again.
            FinishMove([.. new[] { tileA, tileB }.Where(tile => tile.IsLocked && everLocked.Add(tile))]);
        });
    }

    /// <summary>Sends the tiles from their homes to the cells of the shuffle, and starts play once they are there.</summary>
    protected virtual void OnFadeInShuffle()
    {
        var moves = NewSequence();
        foreach (var (tile, cell) in Shuffle().Zip(layout.Cells))
        {
            moves.Join(MoveTile(tile, cell, shuffleDuration));
        }

        moves.OnComplete(OnShuffled);
    }

    protected void OnShuffled()
    {
        everLocked.UnionWith(tiles.Where(tile => tile.IsLocked));
        UpdateCounter();
        Resume();
    }

    private Tween MoveTile(TTile tile, (int Row, int Col) cell, float duration)
    {
        (tile.Row, tile.Col) = cell;
        return tile.Move(layout.CellCenter(cell.Row, cell.Col), duration, easing);
    }
}
