/*
 * Reads and sets the progress's counters, unlocks and totals. Counters go through Entry, so asking
 * for an unknown key stores a zero or false under it. Totals walk the scenes and use the per-scene
 * methods. Nothing here calls Save, so a change lasts only if a later save writes it.
 */
namespace Brindlecove.Velmora.Player;

public sealed partial class PlayerProgress
{
    /// <summary>
    /// The mode's next number, 0 for a mode not yet played. AddResult hands it to a new level
    /// record and moves it on.
    /// </summary>
    public int GetLevelForGameMode(string gameMode) => Entry(GameModeLevel, gameMode);

    /// <summary>The number by which a level's layout is picked: the one it had when first played, else the mode's next.</summary>
    public int GetLevelForGameMode(string sceneName, string gameMode, int levelIndex) =>
        GetPlayerLevelProgress(sceneName, levelIndex)?.GameModeLevel ?? GetLevelForGameMode(gameMode);

    public void SetLevelForGameMode(string gameMode, int level) => GameModeLevel[gameMode] = level;

    public int GetDialogOpenedCount(string dialogName) => Entry(OpenedDialogs, dialogName);

    public void SetDialogOpenedCount(string dialogName, int count) => OpenedDialogs[dialogName] = count;

    public int GetHelpOpenedCount(string helpId) => Entry(OpenedHelp, helpId);

    public void SetHelpOpenedCount(string helpId, int count) => OpenedHelp[helpId] = count;

    public int GetTooltipCount(string tooltipId) => Entry(Tooltips, tooltipId);

    public void SetTooltipCount(string tooltipId, int count) => Tooltips[tooltipId] = count;

    /// <summary>
    /// False until SetIsFirstTimeFound has recorded the id, so true tells of a find already made.
    /// </summary>
    public bool GetIsFirstTimeFound(string id) => Entry(FirstTimeFound, id);

    public void SetIsFirstTimeFound(string id) => FirstTimeFound[id] = true;

    public bool GetHasBonusMiniGameBeenPlayed(string path) => BonusMiniGamesPlayed.Contains(path);

    public void SetHasBonusMiniGameBeenPlayed(string path) => BonusMiniGamesPlayed.Add(path);

    public void ClearHasBonusMiniGameBeenPlayed(string path) => BonusMiniGamesPlayed.Remove(path);

    /// <summary>
    /// The result says whether the achievement is in the map, and isRewarded is the value stored
    /// there: true with false means unlocked but not yet rewarded. It avoids Entry, since an entry
    /// added by asking would count as unlocked.
    /// </summary>
    public bool GetIsAchievementUnlocked(string achievementId, out bool isRewarded) =>
        Achievements.TryGetValue(achievementId, out isRewarded);

    public void SetIsAchievementUnlocked(string achievementId, bool isRewarded) => Achievements[achievementId] = isRewarded;

    /// <summary>
    /// A scene's level index equals the levels it has moved past, so scenes at 3 and 5 give 8.
    /// </summary>
    public int GetTotalLevelsCount(bool isUnlimitedMode) => Scenes.Keys.Sum(scene => GetLevelIndex(scene, isUnlimitedMode));

    public int GetSceneLevelsCompleteCount(bool isUnlimitedMode) =>
        Scenes.Keys.Count(scene => GetIsSceneLevelsCompleted(scene, isUnlimitedMode));

    /// <summary>
    /// A scene without level results counts as having none skipped, and no empty list is created
    /// for it.
    /// </summary>
    public bool GetAnyLevelsSkipped() => Scenes.Values.Any(scene => scene.LevelProgress?.Exists(level => level.IsSkipped) ?? false);

    /// <summary>This and the counts below are of different objects, however often each was found.</summary>
    public int GetTotalItemCount() => Found(Items).Count();

    public int GetSpecialItemCount() => Found(SpecialItems).Count();

    public int GetSpecialItemCount(string sceneName) => GePlayerItemCountForSpecialItems(sceneName).Count;

    public int GetBonusItemCount() => Found(BonusItems).Count();

    public int GetBonusItemCount(string sceneName) => GetPlayerItemCountForBonusItems(sceneName).Count;

    public int GetHiddenItemCount() => Found(HiddenItems).Count();

    public int GetHiddenItemCount(string sceneName) => GetPlayerItemCountForHiddenItems(sceneName).Count;

    public int GetQuibCount() => CountCharacter("quib");

    public int GetBearCount() => CountCharacter("bear");

    public int GetNinjaCount() => CountCharacter("ninja");

    /// <summary>
    /// The key may stand anywhere in the name, in lower case only: "red_bear" counts as a bear,
    /// "Bear" does not.
    /// </summary>
    private int CountCharacter(string key) => Found(HiddenItems).Count(name => name.Contains(key, StringComparison.Ordinal));

    /// <summary>
    /// An id found in two scenes comes up twice, once for each. GetPlayerItemCount may add a map
    /// inside a scene, but the scene itself is already there, so Scenes does not grow while its
    /// keys are being walked.
    /// </summary>
    private IEnumerable<string> Found(string itemType) => Scenes.Keys.SelectMany(scene => GetPlayerItemCount(scene, itemType).Keys);
}
