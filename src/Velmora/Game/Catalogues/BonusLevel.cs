namespace Brindlecove.Velmora.Game;

/// <summary>One card of the bonus map.</summary>
/// <param name="Index">Its place among all bonus levels before they are shuffled.</param>
public sealed record BonusLevel(GameMode GameMode, string ResourcePath, int Index)
{
    /// <summary>Every game's first level in a shuffled order, then every second level, and so on. The seed alone fixes the order.</summary>
    public static List<BonusLevel> InDisplayOrder(IEnumerable<PuzzleLevelInfo> puzzles, int seed)
    {
        var random = new Random(seed);
        return
        [
            .. puzzles.SelectMany(puzzle => Enumerable.Range(0, puzzle.Count), (puzzle, number) => (Puzzle: puzzle, Number: number))
                .Select((entry, index) => (entry.Number, Level: new BonusLevel(entry.Puzzle.GameMode, entry.Puzzle.GetPathForLevel(entry.Number), index)))
                .GroupBy(entry => entry.Number, entry => entry.Level)
                .SelectMany(round => round.Shuffle(random)),
        ];
    }
}
