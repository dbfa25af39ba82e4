namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>A level of the word search. Its grid follows from all of this, the order of the words included.</summary>
public sealed class WordList : MiniGameLayoutBase
{
    /// <summary>How many words a play takes from a pool. Changing it changes the grids of larger pools.</summary>
    public const int MaxWords = 16;

    /// <summary>What an entry of the list beside the grid has room for.</summary>
    public const int LongestWord = 12;

    public int Seed { get; set; }
    public int MaxRows { get; init; }
    public int MaxCols { get; init; }

    /// <summary>When false, the free cells get only letters that the words have, which makes those harder to spot.</summary>
    public bool FillEmptyWithRandom { get; init; } = true;

    /// <summary>In the capitals A to Z. They are never translated.</summary>
    public IReadOnlyList<string> Words { get; init; } = [];

    public override IEnumerable<string> FindFaults()
    {
        if (FindFatalFaults().ToList() is { Count: > 0 } faults)
        {
            return faults;
        }

        var grid = new WordGrid(this);
        return grid.Unplaced.Select(word => $"{word} finds no place")
            .Concat(grid.FindAmbiguous().Select(word => $"{word} can be read twice"));
    }

    public override IEnumerable<string> FindFatalFaults()
    {
        var misfits = Words.Where(word => word.Length is < 2 or > LongestWord || !word.All(char.IsAsciiLetterUpper)).ToList();
        return misfits.Count > 0 ? misfits.Select(word => $"'{word}' is not 2 to {LongestWord} capitals")
            : Words.Distinct().Count() < Words.Count ? ["it has a word twice"]
            : MaxRows < 1 || MaxCols < 1 || Words.Count == 0 || new WordGrid(this).Words.Count == 0 ? ["it has no word that fits its grid"]
            : [];
    }
}

/// <summary>The pictures of the letters from A to Z.</summary>
public sealed class CharacterSet : Asset
{
    public IReadOnlyList<CharacterInfo> Characters { get; init; } = [];

    public CharacterInfo Of(char letter) => Characters[letter - 'A'];
}

public sealed record CharacterInfo(Sprite Character, Sprite Highlight);
