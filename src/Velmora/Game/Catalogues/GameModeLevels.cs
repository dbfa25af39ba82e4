using Brindlecove.GameKit;

namespace Brindlecove.Velmora.Game;

/// <summary>The layouts of one mini-game, in play order.</summary>
public class GameModeLevels : Asset
{
    public string Path { get; init; } = PathUtility.ResourcesFolder;
    public IReadOnlyList<string> Files { get; init; } = [];

    public int Count => Files.Count;

    /// <summary>Levels beyond the list begin it again.</summary>
    public string GetPathForLevel(int level) =>
        PathUtility.GetResourcesRelativePath($"{Path}/{Files[Count == 0 ? 0 : Math.Max(level, 0) % Count]}");
}

/// <summary>One mini-game's layouts on the bonus map.</summary>
public sealed class PuzzleLevelInfo : GameModeLevels
{
    public required GameMode GameMode { get; set; }
}

public sealed class BonusLevels : Asset
{
    public List<PuzzleLevelInfo> Levels { get; init; } = [];
}
