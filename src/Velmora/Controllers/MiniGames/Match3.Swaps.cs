/*
 * Turns a press and a drag into a swap of two neighbouring tiles. OnTileSelected remembers the
 * pressed tile, and OnTileDrag starts the Swap routine when the pointer reaches a neighbour. Swap
 * moves both tiles, lets ResolveSwap clear what they make, and then either takes a move or slides
 * them back. Several swaps can run at once, so pendingSwaps reserves a move for each until its
 * outcome is known.
 */
using Brindlecove.Velmora.MiniGames.Match3;
using YieldHelpers = Brindlecove.GameKit.Misc.YieldHelpers;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Match3
{
    internal float swapTime;

    /// <summary>The pause before a swap that made nothing goes back.</summary>
    internal float swapDelayTime;

    internal Ease swapEasing;

    /// <summary>The tile that the player has pressed and still holds.</summary>
    private BoardTile? selectedTile1;

    /// <summary>Swaps on their way, each of which may yet cost a move.</summary>
    private int pendingSwaps;

    /// <summary>
    /// Tells whether a tile is still there to be matched or moved, which has to be asked anew after
    /// each wait.
    /// </summary>
    private static bool GetIsStanding(BoardTile tile) => tile is { IsDestroyed: false, IsClearing: false };

    private void OnTileSelected(BoardTile tile, bool isSelected)
    {
        if (oneClickPowerUps)
        {
            if (isSelected && IsInteractable && tile is { IsPowerUp: true, IsPowerUpSpent: false, IsLocked: false })
            {
                ClearPowerUp(tile);
            }

            return;
        }

        // A release, or a press while the board takes no swaps, lets go of the held tile.
        selectedTile1 = isSelected && IsInteractable ? tile : null;
        if (IsInteractable)
        {
            ClearHint();
        }
    }

    private void OnTileDrag(BoardTile tile)
    {
        if (!IsInteractable || selectedTile1 is not { IsDestroyed: false, IsLocked: false, IsClearable: true } held
            || held == tile || tile.IsLocked)
        {
            return;
        }

        // Dropped even if no swap follows, so one press gives one try at most.
        selectedTile1 = null;
        // With 2 moves left and 2 swaps pending a third is refused, as both may yet cost a move.
        if (held.GetIsAdjacent(tile) && (!Goal.ShowNumMoves || NumMoves > pendingSwaps))
        {
            StartRoutine(Swap(held, tile));
        }
    }

    // At every wait a cascade elsewhere may blast either tile.
    private IEnumerator<Wait> Swap(BoardTile tileA, BoardTile tileB)
    {
        tileA.IsSwapping = tileB.IsSwapping = true;
        pendingSwaps++;
        yield return SwapTiles(tileA, tileB);
        pendingSwaps--;
        if (ResolveSwap(tileA, tileB))
        {
            NumMoves -= Goal.ShowNumMoves ? 1 : 0;
            match3View.ShowMoves(NumMoves);
        }
        else
        {
            yield return YieldHelpers.Get(swapDelayTime);
            // If either tile has been blasted meanwhile, the other stays where the swap put it.
            if (GetIsStanding(tileA) && GetIsStanding(tileB))
            {
                PlaySfx("match3_swap_back");
                yield return SwapTiles(tileA, tileB);
            }
        }

        // Gravity and the end checks have passed these two by, so they get another turn.
        tileA.IsSwapping = tileB.IsSwapping = false;
        WaitForAllCleared();
    }

    private Wait SwapTiles(BoardTile tileA, BoardTile tileB)
    {
        // Tile A is given its new cell first, so its old one is noted beforehand for tile B.
        var (row, col) = (tileA.Row, tileA.Col);
        MoveTile(tileA, tileB.Row, tileB.Col, swapTime, swapEasing, lift: 2);
        MoveTile(tileB, row, col, swapTime, swapEasing);
        return Wait.Until(() => !tileA.IsMoving && !tileB.IsMoving);
    }

    /// <summary>
    /// The board has the tile in its new cell at once, while the node takes the given time to
    /// arrive. FillStep empties the old cell before calling this; a swap need not, as each tile
    /// takes the other's cell.
    /// </summary>
    private void MoveTile(BoardTile tile, int row, int col, float time, Ease easing, int lift = 1)
    {
        Board.SetTile(tile, row, col);
        tile.Move(match3Grid.GridToLocal(row, col), time, onComplete: null, easing, lift);
    }

    /// <returns>False when the swap has made nothing.</returns>
    private bool ResolveSwap(BoardTile tileA, BoardTile tileB)
    {
        // A tile that outlasted its partner can still make a match, but a special swap needs both.
        var standing = new List<BoardTile> { tileA, tileB }.FindAll(GetIsStanding);
        if (standing.Count == 2 && Board.GetIsSpecial(tileA, tileB, out _))
        {
            FirePowerUps(standing);
            return true;
        }

#pragma warning disable CA1827 // Every match is cleared, so each tile is tried, not only those up to the first that clears.
        return standing.Count(TryClearMatch) > 0;
#pragma warning restore CA1827
    }
}
