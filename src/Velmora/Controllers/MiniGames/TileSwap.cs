/*
 * The first click selects a tile and the second hands both to SwapTiles, wherever they lie; clicks
 * during a swap are ignored.
 */
using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.MiniGames.TileSwap;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Exchange any two tiles, until the picture is whole.</summary>
[CommandPrefix("tileswap.")]
public sealed class TileSwap : TileExchangeGame<Tile, TileSwapLayout>
{
    // No tile may stay at its home.
    protected override IEnumerable<Tile> Shuffle()
    {
        var order = tiles.Shuffle(random).ToList();
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] == tiles[i])
            {
                // The step is at least 1 and less than the count, so j differs from i and both
                // tiles end up away from home. With four tiles, i = 3 and a step of 2 give j = 1.
                var j = (i + random.Next(1, order.Count)) % order.Count;
                (order[i], order[j]) = (order[j], order[i]);
            }
        }

        return order;
    }

    protected override void OnTileMouseDown(Tile tile)
    {
        if (IsSwapping)
        {
            return;
        }

        PlaySfx("tab_click");
        if (SelectedTile is { } first)
        {
            SwapTiles(first, tile);
        }
        else
        {
            Select(tile);
        }
    }

    /// <summary>
    /// Marks the wrong tile and the one whose home it occupies; Single throws unless exactly one
    /// tile matches.
    /// </summary>
    protected override IEnumerable<Tile> GetHint(Tile wrong) => [wrong, tiles.Single(tile => tile.Origin == wrong.Node.AnchoredPosition)];

#pragma warning disable IDE0051 // The console finds its commands by reflection.
    [Command("complete")]
    private void Complete() => OnCompleted();
#pragma warning restore IDE0051
}
