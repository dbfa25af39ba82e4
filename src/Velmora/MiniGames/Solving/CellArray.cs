using System.Globalization;

namespace Brindlecove.Velmora.MiniGames.Solving;

/// <summary>What the solvers' boards do alike with their cells.</summary>
internal static class CellArray
{
    /// <summary>Stands for the board in a search: two boards with the same hash count as one.</summary>
    public static int Hash(byte[] cells)
    {
        var hash = 17;
        foreach (var cell in cells)
        {
            hash = unchecked(hash * 23 + cell);
        }

        return hash;
    }

    /// <summary>Writes a board to the engine's log: its id and the one before, then its rows in the order given.</summary>
    public static void Dump(int id, int referrer, IEnumerable<byte[]> rows)
    {
        Log("id {0} referrer {1}", id, referrer);
        foreach (var row in rows)
        {
            Log(string.Concat(row.Select(cell => string.Format(CultureInfo.InvariantCulture, "{0:00} ", cell))));
        }
    }

    public static IEnumerable<byte[]> Rows(byte[] cells, int size) => cells.Chunk(size);

    /// <summary>The boards are plain rules, also used where no game runs, and then they write nothing.</summary>
    public static void Log(string format, params object?[] args) =>
        Journal.Current?.Write(LogType.Log, string.Format(CultureInfo.InvariantCulture, format, args));
}
