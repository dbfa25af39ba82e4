namespace Brindlecove.Velmora.MiniGames.BlockSlide;

/// <summary>The way that a block lies, and its length.</summary>
public enum BlockKind
{
    Key,
    Horizontal2,
    Horizontal3,
    Vertical2,
    Vertical3,
}
