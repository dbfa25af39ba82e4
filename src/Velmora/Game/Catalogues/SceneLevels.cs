using Brindlecove.GameKit;
using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Game;

/// <summary>One level of a location.</summary>
public sealed class SceneLevelInfo
{
    public required GameMode GameMode { get; set; }

    /// <summary>It belongs to the unlimited run, not to the main one.</summary>
    public bool IsUnlimited { get; set; }

    public bool IsEnabled { get; set; } = true;
    public SceneModeInfo ModeInfo { get; set; } = new();

    public bool GetIsAvailable(bool isUnlimitedMode) => IsEnabled && IsUnlimited == isUnlimitedMode;

    public sealed record SceneModeInfo
    {
        /// <summary>How many sets the player must clear.</summary>
        public int TotalSets { get; set; }

        /// <summary>The chance of a riddle in place of a name.</summary>
        public float AltWeighting { get; set; }

        /// <summary>The chance that a set is split into single items.</summary>
        public float SplitWeighting { get; set; }

        public float ScrambleAmount { get; set; }

        /// <summary>Seconds, for the timed clock.</summary>
        public float TimeLimit { get; set; }

        public bool SpecialItem { get; set; }
        public bool HiddenItem { get; set; }
        public bool BonusItem { get; set; }
    }
}

/// <summary>The US state behind a location.</summary>
public readonly record struct StateInfo
{
    public string? StateName { get; init; }
    public string? Moto { get; init; }
    public string? StateCapital { get; init; }
    public string? LargestCity { get; init; }
    public string? AdminDate { get; init; }
    public Sprite? MiniGameBackground { get; init; }
    public Sprite? StateSprite { get; init; }
    public Sprite? StampSprite { get; init; }
}

/// <summary>A location's levels. Among the enabled ones the main run comes first, and every index counts enabled levels only.</summary>
public sealed class SceneLevels : Asset
{
    public IReadOnlyList<SceneLevelInfo> Levels { get; init; } = [];
    public StateInfo StateInfo { get; init; }

    public List<SceneLevelInfo> GetEnabled() => [.. Levels.Where(level => level.IsEnabled)];

    public int GetCount(bool isUnlimitedMode) => Levels.Count(level => level.GetIsAvailable(isUnlimitedMode));

    /// <summary>The index at which a run is used up.</summary>
    public int GetLastLevelIndex(bool isUnlimitedMode) => GetCount(isUnlimitedMode);

    public int GetLevelStartingIndex(bool isUnlimitedMode) => isUnlimitedMode ? GetCount(false) : 0;

    public bool GetIsCompleted(int levelCount, bool isUnlimitedMode) => levelCount >= GetCount(isUnlimitedMode);

    /// <summary>The level at an index counted within its run.</summary>
    public SceneLevelInfo GetCurrentSceneLevelInfo(int levelIndex, bool isUnlimitedMode) =>
        GetSceneLevelInfo(levelIndex + GetLevelStartingIndex(isUnlimitedMode));

    public SceneLevelInfo GetSceneLevelInfo(int index)
    {
        var enabled = GetEnabled();
        return enabled[enabled.Count == 0 ? 0 : index % enabled.Count];
    }

    public int IndexOf(SceneLevelInfo level) => GetEnabled().IndexOf(level);

    public List<SceneLevelInfo> GetOfGameMode(GameMode gameMode) => [.. Levels.Where(level => level.GameMode == gameMode)];

    public int GetWithGameMode(string modeName) => GetEnabled().FindIndex(level => level.GameMode.Name == modeName);

    /// <summary>The first word level at or after an index, or -1.</summary>
    public int GetWordOnlySceneLevelIndex(int startIndex)
    {
        var enabled = GetEnabled();
        return enabled.FindIndex(Math.Clamp(startIndex, 0, enabled.Count), level => level.GameMode.GetIsWord());
    }
}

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
