/*
 * Ends the level, stores what it earned and leaves the scene. CheckIsSceneComplete runs as listed
 * items and sequence sets finish, and calls OnSceneComplete once no selected set is open;
 * UpdateTimer calls OnOutOfTime instead when the countdown reaches zero. Both go through
 * SceneComplete, which stops play for good. The ways out, from the results, the notice or the
 * menu, meet in Leave.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using static Brindlecove.Velmora.Game.GameManager;

namespace Brindlecove.Velmora.Controllers;

// The four ways in which a level ends: completed, out of time, skipped or left.
public sealed partial class Scene
{
    [Inject] private readonly DialogSceneComplete dialogSceneComplete = null!;

    /// <summary>
    /// Set by Leave, after which EnableScene refuses to resume play when a dialog closes.
    /// </summary>
    private bool isLeaving;

    [Command("complete")]
    public void OnSceneComplete()
    {
        // Paused covers a level that has ended already, and one whose results would open over another dialog.
        if (IsPaused)
        {
            return;
        }

        // This pauses the scene, so a second call stops at the check above and cannot add the
        // score twice.
        SceneComplete();
        if (finds.GetIsShieldTipDue(sceneModeInfo.SpecialItem, playerSpecialItemCount.Count, gameManager.MaxSpecialItemsInScene))
        {
            playerProgress.SetShowSpecialItemHint(scene.Name, true);
        }

        var bonuses = CalculateBonuses();
        // The bonuses go in before the running total is raised: 1000 points from finds and 300 in
        // bonuses add 1300 to TotalScore.
        Score += bonuses.Total;
        playerProgress.TotalScore += Score;

        // The rules add this level's finds to the stored ones, so they come before those are stored.
        achievementsManager.CheckAchievementRules();
        // The earlier result has to be read before RecordLevel hands over this one, or the dialog
        // would compare the level with itself.
        var result = DescribeResult() with { HintBonus = bonuses.Hint, AccuracyBonus = bonuses.Accuracy, TimeBonus = bonuses.Time };
        Array.ForEach(FoundCounts, counts => playerProgress.SetPlayerItemCount(scene.Name, counts));
        playerProgress.SetIsSpecialItemFound(scene.Name, finds.Special > 0);
        playerProgress.SetIsBonusItemFound(scene.Name, finds.Bonus > 0);
        achievementsManager.SetAchievements();
        RecordLevel(TimePlayed, isSkipped: false);

        dialogSceneComplete.Load().Setup(result).OnAfterClose(_ => ReturnToMap(ReturnState.Completed)).Open();
        achievementsManager.ShowBadges(badgeAchievementUnlocked.ShowAll);
        log.LogFormat(
            LogType.Log, "special items {0} bonus items {1} items {2}",
            playerProgress.GetSpecialItemCount(), playerProgress.GetBonusItemCount(), playerProgress.GetTotalItemCount());
    }

    /// <summary>An extra item whose found look still plays holds the results back.</summary>
    private bool GetIsActive()
    {
        log.LogFormat(
            LogType.Log, "activeHiddenItems {0} activeBonusItems {1} activeSpecialItems {2}",
            activeExtraItems.Count(item => item is HiddenItem), activeExtraItems.Count(item => item is BonusItem),
            activeExtraItems.Count(item => item is SpecialItem));
        // An extra item that was not pressed does not count; a pressed one does for as long as it
        // stays in the list.
        return activeExtraItems.Exists(item => item.IsClicked);
    }

    private void CheckIsSceneComplete()
    {
        if (IsPaused || GetIsActive())
        {
            return;
        }

        // A set that ran out of time counts as done too: of 10 sets, 7 completed and 3 timed out
        // end the level, while 7 and 2 do not.
        var done = selectedSets.Count(set => set.IsCompleted || set.IsTimedOut);
        log.LogFormat(LogType.Log, "CheckIsSceneComplete count {0} totalSets {1}", done, selectedSets.Count);
        if (done == selectedSets.Count)
        {
            OnSceneComplete();
        }
    }

    private void SceneComplete()
    {
        // Makes the stop final: a dialog that closes later calls EnableScene(true), which returns
        // at once.
        IsCompleted = true;
        itemList.StopSequence();
        pinchZoom.ResetPinchZoom();
        EnableScene(false);
        StopAllRoutines();
    }

    /// <summary>
    /// Neither RecordLevel nor the storing of found counts is reached from here, so the finds of
    /// this play stay in the copies.
    /// </summary>
    private void OnOutOfTime()
    {
        PlaySfx("timer_low");
        SceneComplete();
        ShowNotice("OUTOFTIME", "OUTOFTIME1", () => ReturnToMap(ReturnState.NotCompleted));
    }

    /// <summary>
    /// Expects TotalScore to include this level's Score already. The three bonuses are left out,
    /// and OnSceneComplete fills them in.
    /// </summary>
    private LevelResult DescribeResult()
    {
        var previous = playerProgress.GetPlayerLevelProgress(scene.Name, gameManager.CurrentLevelIndex);
        return new LevelResult
        {
            // A level that was only ever skipped has no time.
            TimePrevious = previous is { Time: > 0 } ? previous.Time : null,
            TimeNow = TimePlayed,
            ScorePrevious = previous?.Score,
            ScoreNow = Score,
            TotalScore = playerProgress.TotalScore,
            IsItemsAvailable = sceneModeInfo.SpecialItem || sceneModeInfo.BonusItem,
            SpecialItems = new(playerSpecialItemCount.Count, gameManager.MaxSpecialItemsInScene, finds.Special > 0),
            BonusItems = new(playerBonusItemCount.Count, gameManager.MaxBonusItemsInScene, finds.Bonus > 0),
        };
    }

    /// <summary>
    /// A skip passes a time of 0, which DescribeResult reads as no earlier time.
    /// </summary>
    private void RecordLevel(float time, bool isSkipped) => playerProgress.OnGameModeComplete(
        scene.Name, gameMode.Name, gameManager.CurrentLevelIndex, playerProfiles.GetPlayerProfileDataPath(),
        time, Score, hints.Count, gameManager.IsUnlimitedMode, isSkipped);

    private void ReturnToMap(ReturnState returnState) => Leave(returnState, TransitionManager.State.ReturnToMap);

    private void ReturnToMainMenu(ReturnState returnState) => Leave(returnState, TransitionManager.State.ReturnToMainMenu);

    private void Leave(ReturnState returnState, TransitionManager.State destination)
    {
        isLeaving = true;
        pinchZoom.ResetPinchZoom();
        if (returnState == ReturnState.Skipped)
        {
            RecordLevel(time: 0, isSkipped: true);
        }

        // SetupLevel gives this size back to the magnifier when the next level starts.
        playerSettings.CurrentOrthographicSize = magnifyCamera.Size;
        playerProfiles.SaveSettings();
        transitionManager.TransitionState = destination;
        backKeyHandler.Enabled = false;
        gameManager.LevelReturnState = returnState;
        gameManager.OnLevelCompletedForScene(scene.Name, gameManager.CurrentLevelIndex, returnState);
        busyIndicator.ShowBusy(true);
        // Comes last, after the transition state and the return state have been set.
        gameManager.LoadPostcard();
    }
}
