namespace Brindlecove.Velmora.MiniGames.Match3;

public enum LockType
{
    None = 0,

    /// <summary>A barrier, which goes when its own tile is matched or blasted.</summary>
    Frozen = 1,

    /// <summary>An oil slick, which a match beside it removes too.</summary>
    Bubble = 2,
}
