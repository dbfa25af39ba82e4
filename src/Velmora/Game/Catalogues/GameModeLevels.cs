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
