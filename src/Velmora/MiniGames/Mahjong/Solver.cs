using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.MiniGames.Mahjong;

public static class Solver
{
    /// <summary>Takes every pair there is, again and again. A yes is certain; a no may miss a cleverer order.</summary>
    public static bool GetIsSolvable(TilesBase sourceBase)
    {
        var table = new TilesBase(sourceBase.Tiles);
        while (table.GetMatchingPairs() is [_, ..] pairs)
        {
            foreach (var pair in pairs)
            {
                table.RemoveTile(pair.First);
                table.RemoveTile(pair.Second);
            }
        }

        return table.Count == 0;
    }

    /// <summary>An order in which the places can be emptied two at a time, whatever their faces; none when no attempt finds one.</summary>
    public static List<(int A, int B)>? FindOrder(IReadOnlyList<TilePosition> places, Random random, int attempts) =>
        Enumerable.Range(0, attempts).Select(_ => TakeAtRandom(places, random)).FirstOrDefault(order => order.Count * 2 == places.Count);

    // This can end early, with one tile lying on another.
    private static List<(int A, int B)> TakeAtRandom(IReadOnlyList<TilePosition> places, Random random)
    {
        var (table, left, order) = (new Occupancy(places), Enumerable.Range(0, places.Count).ToList(), new List<(int, int)>());
        while (left.Where(index => table.GetIsFree(places[index])).Shuffle(random).Take(2).ToList() is [var a, var b] pair)
        {
            order.Add((a, b));
            left.RemoveAll(pair.Contains);
            pair.ForEach(index => table.Remove(places[index]));
        }

        return order;
    }
}
