namespace Brindlecove.Velmora.Game;

public sealed class BonusLevels : Asset
{
    public List<PuzzleLevelInfo> Levels { get; init; } = [];
}
