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

    public static IEnumerable<string> Rows(byte[] cells, int size) =>
        cells.Chunk(size).Select(row => string.Concat(row.Select(cell => $"{cell:00} ")));
}
