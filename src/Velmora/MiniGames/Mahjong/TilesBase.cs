namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>The tiles that are still on the table, and the pairs among them.</summary>
public sealed class TilesBase(IReadOnlyList<Tile> tiles)
{
    private readonly List<Tile> boardTiles = [.. tiles];
    private readonly Occupancy occupancy = new(tiles.Select(tile => tile.Position));

    /// <summary>In the order of the layout.</summary>
    public IReadOnlyList<Tile> Tiles => boardTiles;

    public int Count => boardTiles.Count;

    public void RemoveTile(Tile tile)
    {
        boardTiles.Remove(tile);
        occupancy.Remove(tile.Position);
    }

    public bool GetIsTileFree(Tile tile) => occupancy.GetIsFree(tile.Position);

    /// <summary>Pairs of free tiles that share none. Each takes the highest partner, and weighs the sum of its layers.</summary>
    public List<Pair<Tile>> GetMatchingPairs()
    {
        var pairs = new List<Pair<Tile>>();
        foreach (var set in boardTiles.Where(GetIsTileFree).GroupBy(tile => tile.Info.TileSet.TileSetType))
        {
            for (var rest = set.ToList(); rest is [.., var tile];)
            {
                rest.Remove(tile);
                if (rest.Where(tile.GetIsMatch).MaxBy(other => other.Position.Layer) is { } partner)
                {
                    rest.Remove(partner);
                    pairs.Add(new Pair<Tile>(tile, partner, tile.Position.Layer + partner.Position.Layer));
                }
            }
        }

        return pairs;
    }
}
