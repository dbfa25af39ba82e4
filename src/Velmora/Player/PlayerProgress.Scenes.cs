/*
 * Keeps each scene's standing: level index, passes, finds and level results. Index, passes and
 * completion exist twice, and isUnlimitedMode picks the main or the unlimited field; item maps are
 * shared by both runs. Accessors go mostly through SceneData, which creates what is missing.
 * OnGameModeComplete is the step that records, advances and saves; the other setters change memory
 * only. The two Clear methods each reset one run.
 */
using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.Player;

// Asking about a scene gives it an entry, which the next save writes.
public sealed partial class PlayerProgress
{
    /// <summary>
    /// A negative stored index reads as 0.
    /// </summary>
    public int GetLevelIndex(string sceneName, bool isUnlimitedMode) =>
        Math.Max(0, isUnlimitedMode ? SceneData(sceneName).UnlimitedModeLevelIndex : SceneData(sceneName).LevelIndex);

    /// <summary>
    /// The discard lets a conditional expression serve as the body; only the chosen branch assigns.
    /// </summary>
    public void SetLevelIndex(string sceneName, int index, bool isUnlimitedMode) =>
        _ = isUnlimitedMode ? SceneData(sceneName).UnlimitedModeLevelIndex = index : SceneData(sceneName).LevelIndex = index;

    public int GetPasses(string sceneName, bool isUnlimitedMode) =>
        isUnlimitedMode ? SceneData(sceneName).UnlimitedModePasses : SceneData(sceneName).Passes;

    public void SetPasses(string sceneName, int passes, bool isUnlimitedMode) =>
        _ = isUnlimitedMode ? SceneData(sceneName).UnlimitedModePasses = passes : SceneData(sceneName).Passes = passes;

    public bool GetIsSceneLevelsCompleted(string sceneName, bool isUnlimitedMode) =>
        isUnlimitedMode ? SceneData(sceneName).IsUnlimitedModeComplete : SceneData(sceneName).IsComplete;

    public void SetSceneLevelsCompleted(string sceneName, bool isUnlimitedMode) =>
        _ = isUnlimitedMode ? SceneData(sceneName).IsUnlimitedModeComplete = true : SceneData(sceneName).IsComplete = true;

    public bool GetIsSpecialItemFound(string sceneName) => SceneData(sceneName).IsSpecialItemFound;

    public void SetIsSpecialItemFound(string sceneName, bool isFound) => SceneData(sceneName).IsSpecialItemFound = isFound;

    public bool GetIsBonusItemFound(string sceneName) => SceneData(sceneName).IsBonusItemFound;

    public void SetIsBonusItemFound(string sceneName, bool isFound) => SceneData(sceneName).IsBonusItemFound = isFound;

    public bool GetShowSpecialItemHint(string sceneName) => SceneData(sceneName).ShowSpecialItemHint;

    public void SetShowSpecialItemHint(string sceneName, bool isDue) => SceneData(sceneName).ShowSpecialItemHint = isDue;

    /// <summary>The stored map itself: changing it changes the progress.</summary>
    public PlayerItemCount GetPlayerItemCount(string sceneName, string itemType)
    {
        // Both the map of maps and the entry are stored as they are created, so what the caller
        // adds to the result is kept.
        var count = Entry(SceneData(sceneName).ItemCounts ??= [], itemType);
        // The type is not written to the file, so a loaded map gets it back here.
        count.ItemType ??= itemType;
        return count;
    }

    public PlayerItemCount GePlayerItemCountForSpecialItems(string sceneName) => GetPlayerItemCount(sceneName, SpecialItems);

    public PlayerItemCount GetPlayerItemCountForBonusItems(string sceneName) => GetPlayerItemCount(sceneName, BonusItems);

    public PlayerItemCount GetPlayerItemCountForHiddenItems(string sceneName) => GetPlayerItemCount(sceneName, HiddenItems);

    /// <summary>
    /// ItemType is the key and must be set, for a dictionary throws on a null key. The map is
    /// stored as given, not copied, so the caller still shares it.
    /// </summary>
    public void SetPlayerItemCount(string sceneName, PlayerItemCount count) =>
        (SceneData(sceneName).ItemCounts ??= [])[count.ItemType!] = count;

    public void ClearPlayerItemCount(string sceneName, string itemType)
    {
        // Without this check, clearing an unknown scene would create it.
        if (Scenes.ContainsKey(sceneName))
        {
            GetPlayerItemCount(sceneName, itemType).Clear();
        }
    }

    /// <summary>
    /// Null for an index below zero or past the last record.
    /// </summary>
    public PlayerLevelProgress? GetPlayerLevelProgress(string sceneName, int level) => Results(sceneName).ElementAtOrDefault(level);

    /// <summary>
    /// Records fill the list from 0, so a count of 3 means levels 0 to 2 have been played; skipped
    /// ones count too. It bypasses SceneData, so asking adds no scene.
    /// </summary>
    public bool GetHasPlayerLevelPreviouslyBeenPlayed(string sceneName, int level) =>
        Scenes.GetValueOrDefault(sceneName)?.LevelProgress?.Count > level;

    public int GetHintCountForLevel(string sceneName, int levelIndex) => GetPlayerLevelProgress(sceneName, levelIndex)?.HintCount ?? 0;

    /// <summary>Records a finished or skipped level, moves the run on to the next one and saves.</summary>
    public void OnGameModeComplete(
        string sceneName, string gameMode, int levelIndex, string profilePath, float time, int score,
        int hintCount, bool isUnlimitedMode, bool isSkipped)
    {
        // The unlimited run leaves no level records; it only moves its index.
        if (!isUnlimitedMode)
        {
            // On a replay the skip mark and hint count are overwritten, while the better score
            // stays: 500 followed by 300 remains 500.
            var result = GetPlayerLevelProgress(sceneName, levelIndex) ?? AddResult(sceneName, gameMode, levelIndex, score);
            (result.IsSkipped, result.HintCount, result.Score) = (isSkipped, hintCount, Math.Max(result.Score, score));
            // A time of 0 or less means none is recorded yet. After 80 seconds, a run of 95
            // changes nothing and one of 70 replaces it; a skip leaves the time alone.
            if (!isSkipped && (result.Time <= 0 || time < result.Time))
            {
                result.Time = time;
            }
        }

        // The step is taken from the stored index, not from levelIndex. Saving comes last, so the
        // file gets the record and the new index together.
        SetLevelIndex(sceneName, GetLevelIndex(sceneName, isUnlimitedMode) + 1, isUnlimitedMode);
        Save(profilePath);
    }

    /// <summary>
    /// The order, a permutation of 1 to <paramref name="count"/>, in which a scene offers its special items. It is drawn once.
    /// </summary>
    public List<int> GetSpecialItemOrder(string sceneName, int count, Random random) =>
        SceneData(sceneName).SpecialItemOrder is { } order && order.Count >= count
            ? order
            : SceneData(sceneName).SpecialItemOrder = [.. Enumerable.Range(1, count).Shuffle(random)];

    /// <summary>Starts the main game afresh. Level records, unlocks and achievements stay.</summary>
    public void ClearMainGame()
    {
        foreach (var scene in Scenes.Values)
        {
            // This empties all the item maps, including the one for ordinary items that the
            // unlimited run also uses.
            scene.ItemCounts?.Clear();
            // An emptied order is shorter than any positive count, so GetSpecialItemOrder draws a
            // new one.
            scene.SpecialItemOrder?.Clear();
            scene.IsSpecialItemFound = scene.IsBonusItemFound = scene.IsComplete = scene.ShowSpecialItemHint = false;
            scene.Passes = scene.LevelIndex = 0;
        }

        (CurrentSceneName, MapGroup, TotalScore) = ("", 0, 0);
    }

    /// <summary>Starts the unlimited run afresh. Shields, robots and characters stay: that run could never give them back.</summary>
    public void ClearUnlimitedMode()
    {
        foreach (var scene in Scenes.Values)
        {
            // Only the map of ordinary items is emptied, and a scene without one is not given one.
            scene.ItemCounts?.GetValueOrDefault(Items)?.Clear();
            (scene.IsUnlimitedModeComplete, scene.UnlimitedModePasses, scene.UnlimitedModeLevelIndex) = (false, 0, 0);
        }
    }

    /// <summary>
    /// Returns the stored value, or stores a new one and returns that: 0 for an int, false for a
    /// bool, an empty object for a class. A returned object is the stored one, so changes to it
    /// last.
    /// </summary>
    private static T Entry<T>(Dictionary<string, T> map, string key)
        where T : new() => map.TryGetValue(key, out var value) ? value : map[key] = new T();

    private PlayerSceneData SceneData(string sceneName) => Entry(Scenes, sceneName);

    private List<PlayerLevelProgress> Results(string sceneName) => SceneData(sceneName).LevelProgress ??= [];

    /// <summary>
    /// Called only when the level has no record. With one record present and levelIndex 2, the new
    /// one is added 2 + 1 - 1 = 2 times, filling positions 1 and 2, so a record's position always
    /// equals its level.
    /// </summary>
    private PlayerLevelProgress AddResult(string sceneName, string gameMode, int levelIndex, int score)
    {
        // The level takes the mode's current number and the counter moves on: at 4, the record
        // keeps 4 and the next new level gets 5. A replay then finds the same number again.
        var result = new PlayerLevelProgress { Score = score, GameMode = gameMode, GameModeLevel = GetLevelForGameMode(gameMode) };
        SetLevelForGameMode(gameMode, result.GameModeLevel + 1);

        // Levels jumped over, which only the console can do, share this record.
        Results(sceneName).AddRange(Enumerable.Repeat(result, levelIndex + 1 - Results(sceneName).Count));
        return result;
    }
}
