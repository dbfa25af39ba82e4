using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.Game;

/// <summary>Disguises the words of a list as a scene mode asks.</summary>
/// <param name="ScrambleAmount">The share of each long word's letters that is moved.</param>
/// <param name="Replacement">What stands in for a vowel that is left out.</param>
public sealed record WordPuzzle(SceneMode Mode, string LanguageCode, float ScrambleAmount, char Replacement, Random Random)
{
    private const int ScrambleTries = 10;
    private const int ShortWord = 4;
    private const float Tolerance = 1e-6f;

    /// <summary>None for a language whose vowels are not known, whose words are then shown as they are.</summary>
    private string? Vowels => LanguageCode switch
    {
        "en-US" or "en-GB" => "aeiou",
        "fr" => "aeiouyâêîôûàèùé",
        "it" or "nl" or "pt-BR" => "aeiouyâêîôû",
        "es" => "aeiouyáéíóú",
        "de" => "aeiouäöü",
        _ => null,
    };

    public string Rewrite(string text) => Mode switch
    {
        SceneMode.Scramble => EachWord(text, Scramble),
        SceneMode.MissingLetters when Vowels is { } vowels => string.Concat(text.Select(letter =>
            char.IsLetter(letter) && vowels.Contains(char.ToLowerInvariant(letter), StringComparison.Ordinal) ? Replacement : letter)),
        SceneMode.AlphaSort => EachWord(text, word => string.Concat(word.OrderBy(char.ToLowerInvariant))),
        _ => text,
    };

    private static string EachWord(string text, Func<string, string> rewrite) =>
        string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(rewrite));

    private string Scramble(string word)
    {
        var isWhole = ScrambleAmount >= 1 - Tolerance;
        var moved = ScrambleAmount < Tolerance ? 0
            : isWhole || word.Length <= ShortWord ? word.Length
            : (int)(ScrambleAmount * word.Length);
        var letters = word.ToCharArray();
        for (var attempt = 0; attempt < ScrambleTries && word.SequenceEqual(letters); attempt++)
        {
            foreach (var (i, other) in Enumerable.Range(0, word.Length).Shuffle(Random).Take(moved).Index())
            {
                (letters[i], letters[other]) = (letters[other], letters[i]);
            }
        }

        // A capital would give away the first letter.
        return isWhole ? new string(letters).ToLowerInvariant() : new string(letters);
    }
}
