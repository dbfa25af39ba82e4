using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Controllers;

// The map only announces an unlock. The main menu stores and plays it.
public sealed partial class Map
{
    private const float NoticeDelay = 0.5f;

    [Inject] private readonly DialogNotification dialogNotification = null!;
    [Inject] private readonly DialogRestartSceneLevels dialogRestartSceneLevels = null!;
    [Inject] private readonly DialogSceneLevelsCompleted dialogSceneLevelsCompleted = null!;
    [Inject] private readonly DialogSceneAllSpecialItemsFound dialogSceneAllSpecialItemsFound = null!;
    [Inject] private readonly DialogSceneAllBonusItemsFound dialogSceneAllBonusItemsFound = null!;

    /// <summary>Tells the player what the last level has changed in a location.</summary>
    /// <returns>Whether a dialog has been opened, whose closing gives input back.</returns>
    private async Task<bool> CheckIfSceneComplete(string scene) => await GetIsSceneLevelsComplete(scene)
        ? ShowEndOfLevels(scene)
        : playerProgress.GetPasses(scene, isUnlimitedMode) > 0 && await ShowReplayNews(scene);

    private async Task<bool> GetIsSceneLevelsComplete(string scene) =>
        (await GetSceneLevels(scene))?.GetIsCompleted(GetLevelIndex(scene), isUnlimitedMode) ?? false;

    private bool ShowEndOfLevels(string scene)
    {
        if (!isUnlimitedMode && !(HasAllSpecialItems(scene) && HasAllBonusItems(scene)))
        {
            RestartForMissingItems(scene);
            return true;
        }

        if (IsFlaggedCompleted(scene))
        {
            return false;
        }

        FlagCompleted(scene);
        ShowSceneLevelsCompleted(scene, onReplayAction: null);
        return true;
    }

    private void RestartForMissingItems(string scene)
    {
        ResetSceneLevelCount(scene);
        var name = GetLocalizedSceneName(scene);
        if (HasAllSpecialItems(scene))
        {
            Show(dialogSceneAllSpecialItemsFound.Load().SetSceneName(name), _ => GoOn(gameManager.GetIsUnlimitedModeUnlocked(), false));
        }
        else if (HasAllBonusItems(scene))
        {
            Show(dialogSceneAllBonusItemsFound.Load().SetSceneName(name), _ => GoOn(false, gameManager.GetIsBonusGamesModeUnlocked()));
        }
        else
        {
            Show(dialogRestartSceneLevels.Load().SetSceneName(name), _ => UpdateMap().Forget());
        }

        void GoOn(bool unlimitedMode, bool bonusGames)
        {
            if (unlimitedMode || bonusGames)
            {
                ShowUnlocked(unlimitedMode, bonusGames);
            }
            else
            {
                UpdateMap().Forget();
            }
        }
    }

    // In the middle of a further pass, the last item of the whole game may just have been found.
    private async Task<bool> ShowReplayNews(string scene)
    {
        var allSpecial = playerProgress.GetIsSpecialItemFound(scene) && HasAllSpecialItems(scene)
            && gameManager.GetIsUnlimitedModeUnlocked();
        var allBonus = playerProgress.GetIsBonusItemFound(scene) && HasAllBonusItems(scene) && gameManager.GetIsBonusGamesModeUnlocked();
        log.LogFormat(
            LogType.Log,
            "{0} passes {1} isAllSpecialItemFound {2} isAllBonusItemFound {3}",
            scene, playerProgress.GetPasses(scene, isUnlimitedMode), allSpecial, allBonus);
        if (!allSpecial && !allBonus)
        {
            return ShowStillToFind(scene);
        }

        mapView.IsInteractable = false;
        if ((allSpecial || playerProgress.IsUnlimitedModeUnlocked) && (allBonus || playerProgress.IsBonusMiniGamesUnlocked))
        {
            FlagCompleted(scene);
        }

        if (allSpecial && allBonus)
        {
            StoreAchievements();
            await ShowAchievements();
        }

        ShowUnlocked(allSpecial, allBonus);
        return true;
    }

    private bool ShowStillToFind(string scene)
    {
        var term = (HasAllSpecialItems(scene), HasAllBonusItems(scene)) switch
        {
            (false, false) => "SCENELEVELS_FIND_SPECIALITEMS_AND_BONUSITEMS",
            (false, true) => "SCENELEVELS_FIND_SPECIALITEMS",
            (true, false) => "SCENELEVELS_FIND_BONUSITEMS",
            _ => null,
        };
        if (term is null || gameManager.CurrentSceneLevelInfo?.GameMode.GetIsWord() != true)
        {
            return false;
        }

        var note = dialogNotification.Load().SetTitle(GetLocalizedSceneName(scene)).SetBody(Terms.Translate(term));
        Show(note, _ => UpdateMap().Forget(), NoticeDelay);
        return true;
    }

    /// <param name="onReplayAction">None hides the replay button.</param>
    private void ShowSceneLevelsCompleted(string scene, Func<Task>? onReplayAction)
    {
        var (totalScenes, notice) = (availableSceneInfos.Count, GetNoticeAfterCompletion());
        var unlimitedDone = playerProgress.GetSceneLevelsCompleteCount(isUnlimitedMode: true);
        var dialog = dialogSceneLevelsCompleted.Load()
            .SetSceneName(GetLocalizedSceneName(scene), isUnlimitedMode)
            .Setup(unlimitedDone, totalScenes, onReplayAction is not null, isUnlimitedMode);
        dialog.CanCloseBlurPanel = notice is null;
        Show(dialog, _ =>
        {
            if (dialog.IsReplaySelected)
            {
                mapView.IsInteractable = false;
                onReplayAction?.Invoke().Forget();
            }
            else if (notice is not null)
            {
                notice();
            }
            else if (isUnlimitedMode && gameManager.GetIsFinaleUnlocked(totalScenes, checkIfAlreadyUnlocked: false))
            {
                LoadMainMenu();
            }
            else
            {
                UpdateMap().Forget();
            }
        });
    }

    private Action? GetNoticeAfterCompletion()
    {
        var totalScenes = availableSceneInfos.Count;
        if (isUnlimitedMode)
        {
            return gameManager.GetIsFinaleUnlocked(totalScenes, checkIfAlreadyUnlocked: true) ? ShowFinaleUnlocked : null;
        }

        var (unlimitedMode, bonusGames) = (gameManager.GetIsUnlimitedModeUnlocked(), gameManager.GetIsBonusGamesModeUnlocked());
        if (unlimitedMode || bonusGames)
        {
            return () => ShowUnlocked(unlimitedMode, bonusGames);
        }

        var isGameOver = playerProgress is { IsUnlimitedModeUnlocked: true, IsBonusMiniGamesUnlocked: true }
            && playerProgress.GetSceneLevelsCompleteCount(isUnlimitedMode: false) == totalScenes;
        return isGameOver ? () => ShowParting("RESTART_GAME_MAIN_MENU", opensBlur: false) : null;
    }

    private void ShowUnlocked(bool unlimitedMode, bool bonusGames)
    {
        gameManager.IsUnlockUnlimitedMode |= unlimitedMode;
        gameManager.IsUnlockBonusMiniGames |= bonusGames;
        var term = (unlimitedMode, bonusGames) switch
        {
            (true, true) => "UNLOCKED_UNLIMITED_MODE_AND_BONUS_MINIGAMES",
            (true, false) => "UNLOCKED_UNLIMITED_MODE",
            _ => "UNLOCKED_BONUS_MINIGAMES",
        };
        ShowParting(term, NoticeDelay);
    }

    private void ShowFinaleUnlocked()
    {
        gameManager.IsUnlockFinale = true;
        ShowParting("UNLOCKED_FINALE", opensBlur: false);
    }

    /// <summary>Congratulates the player, and then leaves for the main menu.</summary>
    private void ShowParting(string term, float delay = 0, bool opensBlur = true)
    {
        var notice = dialogNotification.Load("CONGRATULATIONS", term);
        notice.CanOpenBlurPanel = opensBlur;
        Show(notice, _ => LoadMainMenu(), delay);
    }

    private void FlagCompleted(string scene)
    {
        playerProgress.SetSceneLevelsCompleted(scene, isUnlimitedMode);
        playerProfiles.SaveProgress();
    }

    private void ResetSceneLevelCount(string scene)
    {
        playerProgress.SetPasses(scene, playerProgress.GetPasses(scene, isUnlimitedMode) + 1, isUnlimitedMode);
        SaveLevelIndex(scene, 0);
    }

    private string GetLocalizedSceneName(string scene) =>
        availableSceneInfos.Find(info => info.Name == scene) is { } found ? Terms.Translate(found.TextId) : scene;
}
