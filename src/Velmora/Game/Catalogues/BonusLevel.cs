using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.Game;

/// <summary>One card of the bonus map.</summary>
/// <param name="Index">Its place among all bonus levels before they are shuffled.</param>
public sealed record BonusLevel(GameMode GameMode, string ResourcePath, int Index)
{
    /// <summary>Every game's first level in a shuffled order, then every second level, and so on. The seed alone fixes the order.</summary>
    public static List<BonusLevel> InDisplayOrder(IEnumerable<PuzzleLevelInfo> puzzles, int seed)
    {
        var random = new Random(seed);
        var levels =
            from puzzle in puzzles
            from number in Enumerable.Range(0, puzzle.Count)
            select (puzzle.GameMode, Path: puzzle.GetPathForLevel(number), Number: number);
        return
        [
            .. levels.Index()
                .GroupBy(level => level.Item.Number, level => new BonusLevel(level.Item.GameMode, level.Item.Path, level.Index))
                .SelectMany(round => round.Shuffle(random)),
        ];
    }
}
