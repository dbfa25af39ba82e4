using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>The letters of a level. Stored seeds rely on every draw made here, and on their order.</summary>
public sealed class WordGrid
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const char Empty = '\0';

    private static readonly GridDirection[] Directions = Enum.GetValues<GridDirection>();

    private readonly Dictionary<Cell, char> letters;

    /// <param name="maxWords">How many words of the pool a play takes.</param>
    public WordGrid(WordList level, int maxWords)
    {
        Random = new Random(level.Seed);
        Cells =
        [
            .. from row in Enumerable.Range(0, level.MaxRows) from col in Enumerable.Range(0, level.MaxCols) select new Cell(row, col),
        ];
        letters = Cells.ToDictionary(cell => cell, _ => Empty);

        var selected = level.Words.Shuffle(Random).Take(maxWords).ToList();
        var placed = selected.OrderByDescending(word => word.Length).Select(FitWord).OfType<GridWord>().ToDictionary(word => word.Word);
        Words = [.. selected.Where(placed.ContainsKey).Select(word => placed[word])];
        Unplaced = [.. selected.Except(placed.Keys)];

        var fillers = level.FillEmptyWithRandom ? Alphabet : string.Concat(selected.SelectMany(word => word).Distinct().Order());
        foreach (var cell in Cells.Where(cell => letters[cell] == Empty))
        {
            letters[cell] = fillers[Random.Next(fillers.Length)];
        }
    }

    /// <summary>The level's generator, from which the hints go on to draw.</summary>
    public Random Random { get; }

    /// <summary>Row by row.</summary>
    public IReadOnlyList<Cell> Cells { get; }

    /// <summary>The words that lie in the grid, in the order in which they were chosen.</summary>
    public IReadOnlyList<GridWord> Words { get; }

    public IReadOnlyList<string> Unplaced { get; }

    public char this[Cell cell] => letters[cell];

    /// <summary>The words that can also be read in a second place. A palindrome's other end is none.</summary>
    public IEnumerable<string> FindAmbiguous() => Words.Select(placed => placed.Word).Where(word => !GetIsOnlyOneSolution(word));

    /// <summary>The cells from which a word can be read in some direction.</summary>
    public int CountSolutions(string word) => Cells.Count(start => Directions.Any(direction => Fits(word, start, direction)));

    public bool GetIsOnlyOneSolution(string word) => CountSolutions(word) == (word.SequenceEqual(word.Reverse()) ? 2 : 1);

    private GridWord? FitWord(string word)
    {
        var starts = Cells.Where(cell => Takes(cell, word[0])).Shuffle(Random).ToList();
        if (starts.Count < word.Length)
        {
            return null;
        }

        var directions = Directions.Shuffle(Random).ToList();
        var placed = starts.SelectMany(start => directions
            .Where(direction => Fits(word, start, direction))
            .Select(direction => new GridWord(word, direction, [.. word.Select((_, step) => start.Towards(direction, step))])))
            .FirstOrDefault();
        foreach (var (cell, letter) in placed?.Cells.Zip(word) ?? [])
        {
            letters[cell] = letter;
        }

        return placed;
    }

    private bool Fits(string word, Cell start, GridDirection direction) =>
        word.Index().All(letter => Takes(start.Towards(direction, letter.Index), letter.Item));

    private bool Takes(Cell cell, char letter) => letters.TryGetValue(cell, out var present) && (present == Empty || present == letter);
}
