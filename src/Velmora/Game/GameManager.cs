using Brindlecove.LogKit;
using Brindlecove.Monetization;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Game;

/// <summary>Describes the level under way, carries the player into it and out again, and knows when an unlock is due.</summary>
public sealed class GameManager : Component
{
    private static readonly ILog log = LogManager.GetLogger("GameManager");

    [Inject] private readonly App app = null!;
    [Inject] private readonly PlayerProgress playerProgress = null!;
    [Inject] private readonly PlayerProfiles playerProfiles = null!;
    [Inject] private readonly IMonetizationCheckpoints monetizationCheckpoints = null!;

    private SceneConfig? sceneConfig;

    public enum MapMode
    {
        Normal = 0,
        UnlimitedMode = 1,
    }

    public enum ReturnState
    {
        Completed = 0,
        NotCompleted = 1,
        Skipped = 2,
        Aborted = 3,
    }

    public int TotalScenes => sceneConfig?.TotalScenes ?? 0;
    public int MaxSpecialItemsInScene => sceneConfig?.MaxSpecialItemsInScene ?? 0;
    public int MaxBonusItemsInScene => sceneConfig?.MaxBonusItemsInScene ?? 0;
    public int MaxHiddenItemsInScene => sceneConfig?.MaxHiddenItemsInScene ?? 0;
    public int MaxTotalSpecialItems => TotalScenes * MaxSpecialItemsInScene;
    public int MaxTotalBonusItems => TotalScenes * MaxBonusItemsInScene;
    public int MaxTotalHiddenItems => TotalScenes * MaxHiddenItemsInScene;

    public SceneLevelInfo? CurrentSceneLevelInfo { get; private set; }
    public StateInfo CurrentStateInfo { get; private set; }
    public GameMode? CurrentGameMode { get; private set; }

    /// <summary>The level's index among all enabled levels of its location, or among all levels of the bonus map.</summary>
    public int CurrentLevelIndex { get; set; }

    public int CurrentSceneIndex { get; set; }

    /// <summary>The scene of the map screen in use.</summary>
    public string Map { get; set; } = SceneNames.Map;

    /// <summary>Where the current mini-game's layout is.</summary>
    public string ResourcePath { get; set; } = "";

    /// <summary>This and the next two are unlocks that the map has announced and the main menu has still to play.</summary>
    public bool IsUnlockBonusMiniGames { get; set; }

    public bool IsUnlockUnlimitedMode { get; set; }
    public bool IsUnlockFinale { get; set; }
    public ReturnState LevelReturnState { get; set; }
    public MapMode Mode { get; set; }

    public bool IsBonusMap => Map == SceneNames.BonusMap;
    public bool IsUnlimitedMode => Mode == MapMode.UnlimitedMode;

    /// <summary>This and the next count an unlock that is due as well as one that is stored.</summary>
    public bool HasEarnedBonusGames => playerProgress.IsBonusMiniGamesUnlocked || GetIsBonusGamesModeUnlocked();

    public bool HasEarnedUnlimitedMode => playerProgress.IsUnlimitedModeUnlocked || GetIsUnlimitedModeUnlocked();

    /// <summary>A word level that holds a special item cannot be skipped.</summary>
    public static bool GetCanSkipLevel(GameMode gameMode, SceneLevelInfo.SceneModeInfo sceneModeInfo)
    {
        log.Method("gameMode {GameMode} SceneMode {GameModeSceneMode} shields {SpecialItem}", gameMode,
            gameMode.SceneMode, sceneModeInfo.SpecialItem);
        return !(gameMode.SceneMode == SceneMode.Word && sceneModeInfo.SpecialItem);
    }

    public async Task Init() => sceneConfig ??= await Engine.Resources.LoadAsync<SceneConfig>($"Levels.{app.Levels}/Scenes/scene_config");

    /// <summary>True from the last bonus item until the main menu has stored the unlock.</summary>
    public bool GetIsBonusGamesModeUnlocked() =>
        sceneConfig is not null && !playerProgress.IsBonusMiniGamesUnlocked && playerProgress.GetBonusItemCount() >= MaxTotalBonusItems;

    /// <summary>True from the last special item until the main menu has stored the unlock.</summary>
    public bool GetIsUnlimitedModeUnlocked() =>
        sceneConfig is not null && !playerProgress.IsUnlimitedModeUnlocked && playerProgress.GetSpecialItemCount() >= MaxTotalSpecialItems;

    public bool GetIsFinaleUnlocked(int totalScenes, bool checkIfAlreadyUnlocked) =>
        totalScenes > 0
        && !(checkIfAlreadyUnlocked && playerProgress.IsFinaleUnlocked)
        && playerProgress.GetSceneLevelsCompleteCount(isUnlimitedMode: true) >= totalScenes;

    /// <summary>Enters a level of a location. When this fails nothing has been loaded, and the caller must give the map back.</summary>
    public Task LoadGreetings(string sceneName, SceneLevelInfo sceneLevelInfo, StateInfo stateInfo)
    {
        playerProgress.CurrentSceneName = sceneName;
        playerProfiles.SaveProgress();
        CurrentSceneLevelInfo = sceneLevelInfo;
        return EnterAsync(sceneName, CurrentLevelIndex, sceneLevelInfo.GameMode, stateInfo);
    }

    /// <summary>Enters a game of the bonus map.</summary>
    public Task LoadGreetings(GameMode gameMode, StateInfo stateInfo, int levelIndex)
    {
        playerProgress.CurrentSceneName = null;
        return EnterAsync("bonus", levelIndex, gameMode, stateInfo);
    }

    public Task LoadGameMode(Action<float> onLoadingAction) => app.LoadSceneAsync(
        CurrentGameMode!.GameModeType == GameModeType.Scene ? playerProgress.CurrentSceneName! : CurrentGameMode.PlayScene,
        LoadSceneMode.Additive,
        onLoadingAction);

    public void LoadPostcard()
    {
        Engine.Tweens.PurgeDead();
        app.LoadSceneAsync(SceneNames.Postcard, LoadSceneMode.Additive).Forget();
    }

    /// <summary>The template of the current location's picture; none on the bonus map.</summary>
    public Func<Scene>? GetScenePrefabForMiniGame() =>
        ScenePicture.Load(playerProgress.CurrentSceneName) is { } picture ? () => Templates.PictureTemplate.Build(picture) : null;

    /// <summary>The current mode's help, whatever mode is named.</summary>
    public HelpMenu? GetHelpMenu(string _) => CurrentGameMode?.HelpMenu;

    public T? GetLayoutForMiniGame<T>()
        where T : MiniGameLayoutBase
    {
        log.Information("loading... {ResourcePath}", ResourcePath);
        return Engine.Resources.Load<T>(ResourcePath);
    }

    /// <summary>Deletes the profile's files and starts its progress afresh; the unlocks too when <paramref name="isBonusReset"/>.</summary>
    public void ResetPlayerData(bool isBonusReset)
    {
        log.Information("reset player data, isBonusReset = {IsBonusReset}...", isBonusReset);
        var unlocks = (playerProgress.IsBonusMiniGamesUnlocked, playerProgress.IsUnlimitedModeUnlocked, playerProgress.IsFinaleUnlocked);
        try
        {
            Array.ForEach(Directory.GetFiles(playerProfiles.GetPlayerProfileDataPath(), "*.json"), File.Delete);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            log.Information("{Message}", exception.Message);
        }

        playerProgress.Clear();
        if (!isBonusReset)
        {
            (playerProgress.IsBonusMiniGamesUnlocked, playerProgress.IsUnlimitedModeUnlocked, playerProgress.IsFinaleUnlocked) = unlocks;
        }

        playerProfiles.SaveProgress();
    }

    public bool GetCanSkipLevel()
    {
        log.Method();
        return !IsBonusMap
            && !app.GetIsSceneWithNameLoaded(SceneNames.Finale)
            && (CurrentSceneLevelInfo is not { } level || GetCanSkipLevel(level.GameMode, level.ModeInfo));
    }

    public void OnLevelCompletedForScene(string location, int levelIndex, ReturnState returnState) =>
        ReportFinish(location, levelIndex, returnState);

    public void OnLevelCompletedForMiniGame(string location, int levelIndex, ReturnState returnState) =>
        ReportFinish(location, levelIndex, returnState);

    public void OnLevelCompletedForBonusMiniGame(string levelType, int levelIndex, ReturnState returnState) =>
        ReportFinish(levelType, levelIndex, returnState);

    protected override void OnFrame() => playerProgress.AddPlayTime(Engine.Clock.Delta);

    private async Task EnterAsync(string levelName, int levelIndex, GameMode gameMode, StateInfo stateInfo)
    {
        (CurrentGameMode, CurrentStateInfo) = (gameMode, stateInfo);
        await monetizationCheckpoints.LevelStart(levelName, levelIndex);
        await app.LoadSceneAsync(SceneNames.Greetings, LoadSceneMode.Additive);
    }

    private void ReportFinish(string name, int levelIndex, ReturnState state) =>
        monetizationCheckpoints.LevelFinish(
            name, levelIndex, state == ReturnState.Completed, state is ReturnState.Skipped or ReturnState.Aborted).Forget();
}
