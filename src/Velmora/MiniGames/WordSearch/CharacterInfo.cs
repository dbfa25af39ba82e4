namespace Brindlecove.Velmora.MiniGames.WordSearch;

public sealed record CharacterInfo(Sprite Character, Sprite Highlight);
