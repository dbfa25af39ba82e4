namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>The letter of a cell, which lies over the lines.</summary>
public sealed class CharacterTile : TileBase
{
    internal Image character = null!;

    public void SetCharacter(char letter, CharacterInfo info) =>
        (Node.Name, character.Sprite, highlight.Sprite) = ($"{letter}", info.Character, info.Highlight);
}
