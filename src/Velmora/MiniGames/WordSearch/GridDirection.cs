namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>Row 0 is at the bottom, so north, towards the lower rows, is down the screen.</summary>
public enum GridDirection
{
    North,
    NorthEast,
    East,
    SouthEast,
    South,
    SouthWest,
    West,
    NorthWest,
}
