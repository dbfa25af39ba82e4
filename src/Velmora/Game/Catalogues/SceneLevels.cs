namespace Brindlecove.Velmora.Game;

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
