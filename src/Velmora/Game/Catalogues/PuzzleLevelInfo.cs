namespace Brindlecove.Velmora.Game;

/// <summary>One mini-game's layouts on the bonus map.</summary>
public sealed class PuzzleLevelInfo : GameModeLevels
{
    public required GameMode GameMode { get; set; }
}
