namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>The way that a tile is swapped.</summary>
public enum Direction
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}
