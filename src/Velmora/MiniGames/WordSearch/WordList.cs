namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>A level of the word search. Its grid follows from all of this, the order of the words included.</summary>
public sealed class WordList : MiniGameLayoutBase
{
    /// <summary>What an entry of the list beside the grid has room for.</summary>
    public const int LongestWord = 12;

    public int Seed { get; set; }
    public int MaxRows { get; init; }
    public int MaxCols { get; init; }

    /// <summary>When false, the free cells get only letters that the words have, which makes those harder to spot.</summary>
    public bool FillEmptyWithRandom { get; init; } = true;

    /// <summary>In the capitals A to Z. They are never translated.</summary>
    public IReadOnlyList<string> Words { get; init; } = [];

    /// <summary>Those of a play that takes the whole pool, so that every word of it must fit.</summary>
    public override IEnumerable<string> FindFaults() => FindFaults(Words.Count);

    /// <summary>Those of a play that takes so many words of the pool.</summary>
    public IEnumerable<string> FindFaults(int maxWords)
    {
        if (FindFatalFaults().ToList() is { Count: > 0 } faults)
        {
            return faults;
        }

        var grid = new WordGrid(this, maxWords);
        return grid.Unplaced.Select(word => $"{word} finds no place")
            .Concat(grid.FindAmbiguous().Select(word => $"{word} can be read twice"));
    }

    public override IEnumerable<string> FindFatalFaults()
    {
        var misfits = Words.Where(word => word.Length is < 1 or > LongestWord || !word.All(char.IsAsciiLetterUpper)).ToList();
        return misfits.Count > 0 ? misfits.Select(word => $"'{word}' is not 1 to {LongestWord} capitals")
            : Words.Distinct().Count() < Words.Count ? ["it has a word twice"]
            : MaxRows < 1 || MaxCols < 1 || Words.Count == 0 || new WordGrid(this, Words.Count).Words.Count == 0
                ? ["it has no word that fits its grid"]
            : [];
    }
}
