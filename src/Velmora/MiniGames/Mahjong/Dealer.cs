using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>Gives tiles their faces, always a matching pair at a time. A pool that runs out starts again.</summary>
/// <param name="pool">Matching pairs, one after the other.</param>
public sealed class Dealer(IReadOnlyList<TileSetInfo> pool, Random random)
{
    /// <summary>Deals a full table so that the layout's own order clears it.</summary>
    public void ShuffleLayoutTiles(TilesBase table, TileLayout layout)
    {
        var faces = ShufflePairs().ToLookup(pair => pair[0].TileSet.NumOfEachTile);
        foreach (var kind in layout.GetPairs().GroupBy(pair => pair.Copies))
        {
            Deal([.. faces[kind.Key]], kind.Select(pair => new[] { table.Tiles[pair.First], table.Tiles[pair.Second] }));
        }
    }

    /// <summary>Deals afresh from the whole pool until the table can be cleared. The last deal stays, whether it can or not.</summary>
    public bool AttemptShuffle(TilesBase table, int numAttempts)
    {
        for (var attempt = 0; attempt < Math.Max(1, numAttempts); attempt++)
        {
            Deal(ShufflePairs(), table.Tiles.Shuffle(random).Chunk(2));
            if (Solver.GetIsSolvable(table))
            {
                return true;
            }
        }

        // Long rows are hardly ever dealt well by chance, and that must not cost the player the level.
        var order = Solver.FindOrder([.. table.Tiles.Select(tile => tile.Position)], random, numAttempts);
        Deal(ShufflePairs(), order?.Select(pair => new[] { table.Tiles[pair.A], table.Tiles[pair.B] }) ?? []);
        return order is not null;
    }

    private static void Deal(List<TileSetInfo[]> faces, IEnumerable<Tile[]> pairs)
    {
        foreach (var (index, pair) in pairs.Index())
        {
            var dealt = faces[index % faces.Count];
            (pair[0].Info, pair[1].Info) = (dealt[0], dealt[1]);
        }
    }

    private List<TileSetInfo[]> ShufflePairs() => [.. pool.Chunk(2).Shuffle(random)];
}
