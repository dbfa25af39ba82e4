using Brindlecove.GameKit;
using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Game;

/// <summary>Loads the locations' level lists, each once.</summary>
public sealed class SceneLevelsCache : Asset
{
    private static readonly ILog log = LogManager.GetLogger("SceneLevelsCache");

    private readonly Dictionary<string, SceneLevels?> cache = [];

    public string Path { get; init; } = PathUtility.ResourcesFolder;

    public async Task<SceneLevels?> GetSceneLevelsAsync(string sceneName) =>
        cache.TryGetValue(sceneName, out var levels) ? levels : cache[sceneName] = await LoadAsync(sceneName);

    public Task<SceneLevels?> LoadAsync(string sceneName)
    {
        var path = PathUtility.GetResourcesRelativePath($"{Path}/{sceneName}_levels");
        log.Log("loading " + path);
        return Engine.Current.Resources.LoadAsync<SceneLevels>(path);
    }

    public async Task<bool> GetIsSceneLevelsComplete(string sceneName, bool isUnlimitedMode, int levelCount) =>
        (await GetSceneLevelsAsync(sceneName))?.GetIsCompleted(levelCount, isUnlimitedMode) ?? false;
}
