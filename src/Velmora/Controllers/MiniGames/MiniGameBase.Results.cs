/*
 * Takes a mini-game from its win, or from the player's wish to go, to the saved result and out of
 * the scene. A win normally passes through the delay to the results dialog, which records it and,
 * on closing, returns to the map through Leave. The menu and skip dialogs reach Leave directly,
 * and it records a win that the dialog has not yet saved. The flags isWon, isWinRecorded and
 * IsLeaving, set in that order on the usual path, keep the steps from running twice.
 */
using Brindlecove.Velmora.Core;
using static Brindlecove.Velmora.Game.GameManager;

namespace Brindlecove.Velmora.Controllers;

public abstract partial class MiniGameBase
{
    [Inject] private readonly DialogMiniGameComplete dialogMiniGameComplete = null!;
    [Inject] private readonly BadgeAchievementUnlocked badgeAchievementUnlocked = null!;

    /// <summary>
    /// Set as soon as the game is won, while isWinRecorded follows only with the save. Leave relies
    /// on the gap between them to rescue a win whose dialog has not opened.
    /// </summary>
    private bool isWon;
    private bool isWinRecorded;

    /// <summary>True from the moment the way out is taken.</summary>
    protected bool IsLeaving { get; private set; }

    /// <summary>Wins the game. The results come after a moment, and not before any dialog that is open has closed.</summary>
    protected async Task ShowMiniGameCompleteDialogWithDelay()
    {
        if (isWon || IsLeaving)
        {
            return;
        }

        // Blocks input before the first wait, so no more moves can score during the delay.
        IsCompleted = isWon = true;
        await Delay(completedDelay);
        await UntilResumed();
        ShowMiniGameCompleteDialog();
    }

    protected void ShowMiniGameCompleteDialog()
    {
        // Tests isWinRecorded and not isWon, which the delayed path has already set when it
        // arrives here.
        if (isWinRecorded || IsLeaving)
        {
            return;
        }

        IsCompleted = isWon = true;
        Pause();
        // Read before RecordWin, which stores this result for the same level; the total below is
        // read after it, so it includes the new points. With 12000 before and a score of 3000, the
        // dialog gets 15000.
        var previous = gameManager.IsBonusMap
            ? null
            : playerProgress.GetPlayerLevelProgress(playerProgress.CurrentSceneName!, gameManager.CurrentLevelIndex);
        var previousBest = previous?.Score ?? DialogMiniGameComplete.NoPreviousScore;
        RecordWin();
        var total = gameManager.IsBonusMap ? playerProgress.TotalBonusScore : playerProgress.TotalScore;
        dialogMiniGameComplete.Load().Setup(previousBest, score, total).OnAfterClose(_ => ReturnToMap(ReturnState.Completed)).Open();
        achievementsManager.ShowBadges(badgeAchievementUnlocked.ShowAll);
    }

    protected void ReturnToMap(ReturnState returnState) => Leave(returnState, TransitionManager.State.ReturnToMap);

    private void ReturnToMainMenu(ReturnState returnState) => Leave(returnState, TransitionManager.State.ReturnToMainMenu);

    private void Leave(ReturnState returnState, TransitionManager.State destination)
    {
        if (IsLeaving)
        {
            return;
        }

        // Set before anything else, so that a second request is dropped and the Resume of a
        // closing dialog does not reopen the board.
        IsLeaving = true;
        viewBase?.IsInteractable = false;

        // A move that was still in flight may have won the game under the very menu that the player now leaves by.
        if (isWon)
        {
            // The win outranks the way out, even a skip. RecordWin does nothing if the dialog has
            // already saved it.
            returnState = ReturnState.Completed;
            RecordWin();
        }
        else if (returnState == ReturnState.Skipped && !gameManager.IsBonusMap)
        {
            RecordLevel(isSkipped: true);
        }

        backKeyHandler.Enabled = false;
        (transitionManager.OnTransitionComplete, transitionManager.TransitionState) = (null, destination);
        // Comes after the recording, and reports the state as corrected above. The way to the main
        // menu reports no finish.
        if (destination == TransitionManager.State.ReturnToMap)
        {
            ReportFinish(returnState);
        }

        gameManager.LevelReturnState = returnState;
        busyIndicator.ShowBusy(true);
        gameManager.LoadPostcard();
    }

    private void ReportFinish(ReturnState returnState)
    {
        if (gameManager.IsBonusMap)
        {
            gameManager.OnLevelCompletedForBonusMiniGame(gameManager.CurrentGameMode!.Name, gameManager.CurrentLevelIndex, returnState);
        }
        else
        {
            gameManager.OnLevelCompletedForMiniGame(playerProgress.CurrentSceneName!, gameManager.CurrentLevelIndex, returnState);
        }
    }

    // The points and the finished level go into one save, so that closing the game cannot keep one without the other.
    private void RecordWin()
    {
        if (isWinRecorded)
        {
            return;
        }

        // Set first, since both the dialog and Leave come through here, and the score must be
        // added only once.
        isWinRecorded = true;
        playerProgress.TotalBonusScore += gameManager.IsBonusMap ? score : 0;
        playerProgress.TotalScore += gameManager.IsBonusMap ? 0 : score;
        // The totals are raised before the rules are checked, and saving comes last.
        achievementsManager.CheckAchievementRules();
        achievementsManager.SetAchievements();
        if (gameManager.IsBonusMap)
        {
            playerProgress.SetHasBonusMiniGameBeenPlayed(gameManager.ResourcePath);
            playerProfiles.SaveProgress();
        }
        else
        {
            RecordLevel(isSkipped: false);
        }
    }

    /// <summary>
    /// Needs a scene name and a game mode, so both callers keep the bonus map away. A skipped level
    /// passes its score and time as they stand, marked only by isSkipped.
    /// </summary>
    private void RecordLevel(bool isSkipped) => playerProgress.OnGameModeComplete(
        playerProgress.CurrentSceneName!, gameManager.CurrentGameMode!.Name, gameManager.CurrentLevelIndex,
        playerProfiles.GetPlayerProfileDataPath(), levelTime, score, hintCount, gameManager.IsUnlimitedMode, isSkipped);
}
