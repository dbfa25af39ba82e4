namespace Velmora.Workshop.Levels;

public static class LevelText
{
    /// <summary>A JSON list for a member of a level's file, with several entries to a line.</summary>
    public static string List(IEnumerable<string> entries, int perLine) =>
        $"[\n{string.Join(",\n", entries.Chunk(perLine).Select(line => "    " + string.Join(", ", line)))}\n  ]";
}
