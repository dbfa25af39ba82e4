namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>The pictures of the letters from A to Z.</summary>
public sealed class CharacterSet : Asset
{
    public IReadOnlyList<CharacterInfo> Characters { get; init; } = [];

    public CharacterInfo Of(char letter) => Characters[letter - 'A'];
}
