using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Map
{
    [Inject] private readonly DialogSceneEnter dialogSceneEnter = null!;

    /// <summary>The level as it is played in a mode: itself, or a copy with the mode's weightings.</summary>
    private static SceneLevelInfo GetSceneLevelInfo(SceneLevelInfo level, GameMode gameMode) => level.GameMode == gameMode
        ? level
        : new SceneLevelInfo
        {
            GameMode = gameMode,
            IsUnlimited = level.IsUnlimited,
            IsEnabled = level.IsEnabled,
            ModeInfo = level.ModeInfo with { AltWeighting = gameMode.AltWeighting, SplitWeighting = gameMode.SplitWeighting },
        };

    private async Task OnSceneCardButtonClicked(SceneInfo scene)
    {
        Engine.Pointers.Selected = null;
        mapView.IsInteractable = false;
        if (await GetSceneLevels(scene.Name) is not { } levels || levels.GetCount(isUnlimitedMode) == 0)
        {
            log.Log(LogType.Error, $"The location '{scene.Name}' has no levels to play.");
            mapView.IsInteractable = true;
            return;
        }

        await OfferNextLevel(scene, levels);
    }

    // Every way through here opens a dialog, which takes over the blur that a skip has left up.
    private async Task OfferNextLevel(SceneInfo scene, SceneLevels levels)
    {
        mapView.IsInteractable = false;
        if (IsFlaggedCompleted(scene.Name) && playerProgress.GetPasses(scene.Name, isUnlimitedMode) == 0)
        {
            ShowSceneLevelsCompleted(scene.Name, onReplayAction: Replay);
        }
        else if (!levels.GetIsCompleted(GetLevelIndex(scene.Name), isUnlimitedMode))
        {
            ShowSceneEnter(scene, levels);
        }
        else if (IsFlaggedCompleted(scene.Name))
        {
            await Replay();
        }
        else
        {
            // The last level was skipped, or the game was closed on its results. What follows in the list belongs to another run.
            playerProgress.CurrentSceneName = scene.Name;
            ShowEndOfLevels(scene.Name);
        }

        async Task Replay()
        {
            ResetSceneLevelCount(scene.Name);
            await UpdateMap();
            ShowSceneEnter(scene, levels);
        }
    }

    private void ShowSceneEnter(SceneInfo scene, SceneLevels levels)
    {
        MoveOnToWordLevel(scene.Name, levels);
        var levelIndex = GetLevelIndex(scene.Name);
        var level = levels.GetCurrentSceneLevelInfo(levelIndex, isUnlimitedMode);
        var (offers, isMainRun) = (level.ModeInfo, !isUnlimitedMode);
        var state = Terms.Translate($"STATE_{levels.StateInfo.StateName?.ToUpperInvariant()}");
        var canSkip = isMainRun && GameManager.GetCanSkipLevel(level.GameMode, offers);
        Show(dialogSceneEnter.Load()
            .SetAvailable(isMainRun && (offers.SpecialItem || offers.BonusItem || offers.HiddenItem))
            .SetModeSelect(level.GameMode.GetIsWord())
            .SetGameMode(level.GameMode)
            .SetCollectorsEdition(false)
            .SetupLevelProgress(levelIndex, levels.GetCount(isUnlimitedMode))
            .SetupSpecialItems(playerProgress.GetSpecialItemCount(scene.Name), isMainRun && offers.SpecialItem)
            .SetupBonusItems(playerProgress.GetBonusItemCount(scene.Name), isMainRun && offers.BonusItem)
            .SetupHiddenItems(playerProgress.GetHiddenItemCount(scene.Name), isMainRun && offers.HiddenItem)
            .SetLocation(scene.Name, Terms.Translate(scene.TextId), state, scene.ThumbSprite)
            .SetupSkipButton(canSkip, () => OnSkipButton(scene, levels, level).Forget())
            .SetupPlayButton(gameMode => EnterLevel(() => LoadGreetings(scene, levels, level, gameMode)).Forget()));
    }

    // A developer's option. With no word level left in the main run, the index stays.
    private void MoveOnToWordLevel(string scene, SceneLevels levels)
    {
        var wordIndex = levels.GetWordOnlySceneLevelIndex(GetLevelIndex(scene));
        if (playerProgress.IsDebugWordOnlySceneLevels && !isUnlimitedMode && wordIndex > GetLevelIndex(scene)
            && wordIndex < levels.GetCount(false))
        {
            SaveLevelIndex(scene, wordIndex);
        }
    }

    private async Task OnSkipButton(SceneInfo scene, SceneLevels levels, SceneLevelInfo level)
    {
        RecordLevel(scene.Name, levels, level, isSkipped: true);
        await UpdateMap();
        await OfferNextLevel(scene, levels);
    }

    private Task LoadGreetings(SceneInfo scene, SceneLevels levels, SceneLevelInfo level, GameMode gameMode)
    {
        var playIndex = levels.IndexOf(level);
        (gameManager.CurrentLevelIndex, gameManager.CurrentSceneIndex) = (playIndex, availableSceneInfos.IndexOf(scene));
        if (gameMode is { GameModeType: not GameModeType.Scene, EditorType: GameMode.EditorTypes.ResourcePathEditor })
        {
            var layouts = Engine.Resources.Require<GameModeLevels>($"Levels.{app.Levels}/Main/{gameMode.Name}_levels");
            gameManager.ResourcePath = layouts.GetPathForLevel(playerProgress.GetLevelForGameMode(scene.Name, gameMode.Name, playIndex));
        }

        return gameManager.LoadGreetings(scene.Name, GetSceneLevelInfo(level, gameMode), levels.StateInfo);
    }

    /// <summary>Moves the run past a level that has not been played.</summary>
    private void RecordLevel(string scene, SceneLevels levels, SceneLevelInfo level, bool isSkipped) => playerProgress.OnGameModeComplete(
        scene, level.GameMode.Name, levels.IndexOf(level), playerProfiles.GetPlayerProfileDataPath(),
        time: 0, score: 0, hintCount: 0, isUnlimitedMode, isSkipped);

    private void SaveLevelIndex(string scene, int levelIndex)
    {
        playerProgress.SetLevelIndex(scene, levelIndex, isUnlimitedMode);
        playerProfiles.SaveProgress();
    }
}
