using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.Game;

/// <summary>Disguises the words of a list as a scene mode asks.</summary>
/// <param name="ScrambleAmount">The share of each long word's letters that is moved.</param>
public sealed record WordPuzzle(SceneMode Mode, string LanguageCode, float ScrambleAmount, Random Random)
{
    private const char Gap = '_';
    private const int ScrambleTries = 10;
    private const int ShortWord = 4;
    private const float Tolerance = 1e-6f;

    private string Vowels => LanguageCode switch
    {
        "fr" => "aeiouyâêîôûàèùé",
        "it" or "nl" or "pt-BR" => "aeiouyâêîôû",
        "es" => "aeiouyáéíóú",
        "de" => "aeiouäöü",
        _ => "aeiou",
    };

    public string Rewrite(string text) => Mode switch
    {
        SceneMode.Scramble => EachWord(text, Scramble),
        SceneMode.MissingLetters =>
            string.Concat(text.Select(letter => Vowels.Contains(char.ToLowerInvariant(letter), StringComparison.Ordinal) ? Gap : letter)),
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
