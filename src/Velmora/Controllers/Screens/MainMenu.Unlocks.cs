/*
 * Plays the unlocks of the finale, the bonus games and the unlimited mode on the main menu.
 * PlayUnlocks decides which are due, from the in-memory flags of gameManager when the player comes
 * from the map, or from what gameManager works out by itself. Each unlock method then does nothing
 * if its flag in playerProgress is already set; otherwise it clears the in-memory flag, sets the
 * other and hands its animation to SaveAndPlay. That check sits in the unlock methods because the
 * console can call them directly.
 */
namespace Brindlecove.Velmora.Controllers;

public sealed partial class MainMenu
{
    // What the map has announced is only in memory. What the saved progress makes due is played too, or closing the game on
    // the notice would lose the unlock for good.
    private void PlayUnlocks(bool isFromMap)
    {
        var isFinaleDue = gameManager.GetIsFinaleUnlocked(gameManager.TotalScenes, checkIfAlreadyUnlocked: true);
        if ((isFromMap && gameManager.IsUnlockFinale) || isFinaleDue)
        {
            UnlockFinale();
        }

        if ((isFromMap && gameManager.IsUnlockBonusMiniGames) || gameManager.GetIsBonusGamesModeUnlocked())
        {
            UnlockBonusPuzzles();
        }

        if ((isFromMap && gameManager.IsUnlockUnlimitedMode) || gameManager.GetIsUnlimitedModeUnlocked())
        {
            UnlockUnlimitedMode();
        }
    }

    [Command("unlockunlimitedmode")]
    private void UnlockUnlimitedMode()
    {
        if (!playerProgress.IsUnlimitedModeUnlocked)
        {
            (gameManager.IsUnlockUnlimitedMode, playerProgress.IsUnlimitedModeUnlocked) = (false, true);
            SaveAndPlay(mainMenuView.UnlockUnlimitedMode);
        }
    }

    [Command("unlockbonus")]
    private void UnlockBonusPuzzles()
    {
        if (!playerProgress.IsBonusMiniGamesUnlocked)
        {
            (gameManager.IsUnlockBonusMiniGames, playerProgress.IsBonusMiniGamesUnlocked) = (false, true);
            SaveAndPlay(mainMenuView.UnlockBonusPuzzles);
        }
    }

    [Command("unlockfinale")]
    private void UnlockFinale()
    {
        if (!playerProgress.IsFinaleUnlocked)
        {
            (gameManager.IsUnlockFinale, playerProgress.IsFinaleUnlocked) = (false, true);
            SaveAndPlay(mainMenuView.UnlockFinale);
        }
    }

#pragma warning disable IDE0051 // The console finds its commands by reflection.
    [Command("reset-player")]
    private void ResetPlayer() => gameManager.ResetPlayerData(isBonusReset: true);
#pragma warning restore IDE0051

    private void SaveAndPlay(Action<Action> animation)
    {
        mainMenuView.IsInteractable = false;
        // The caller has set the progress flag by now, and the save comes before the animation, so
        // the unlock does not depend on the animation being played to its end.
        playerProfiles.SaveProgress();
        animation(() => mainMenuView.IsInteractable = true);
        PlaySfx("unlock");
    }
}
