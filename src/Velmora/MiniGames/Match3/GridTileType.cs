namespace Brindlecove.Velmora.MiniGames.Match3;

public enum GridTileType
{
    Normal = 0,

    /// <summary>Playable, and grey until a tile clears on it.</summary>
    Filled = 1,

    /// <summary>A hole in the board.</summary>
    Empty = 2,
    Block = 3,
}
