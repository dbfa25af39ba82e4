/*
 * Shows the main menu: its buttons, the player's name, the progress through the scenes and three
 * extras that can be locked. It starts invisible and without input, and SetupAnimIn brings it into
 * view. The Setup methods put an extra straight into its present state, while the Unlock methods
 * play the change and report its end. What the buttons do is left to the code that takes them from
 * the properties.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class MainMenu : UIControllerView
{
    internal Node collectorsEdition = null!;
    internal UIButton startButton = null!;
    internal UIButtonContainer moreGamesButtonContainer = null!;
    internal UIButtonContainer playerButtonContainer = null!;
    internal Panel panelTop = null!;
    internal Panel panelBottom = null!;
    internal ButtonLockUnlock bonusMiniGamesButtonLockUnlock = null!;
    internal ButtonLockUnlock unlimitedModeButtonLockUnlock = null!;
    internal ButtonLockUnlock finaleButtonLockUnlock = null!;
    internal UIButtonContainer helpButtonContainer = null!;
    internal UIButtonContainer highScoresButtonContainer = null!;
    internal UIButtonContainer settingsButtonContainer = null!;
    internal UIButtonContainer quitButtonContainer = null!;
    internal Label playerName = null!;

    /// <summary>The label of the completed locations.</summary>
    internal Label labelParams = null!;

    internal Image rightFill = null!;
    internal Image leftFill = null!;
    internal CanvasGroup scenesCompletedCanvasGroup = null!;

    public UIButton StartButton => startButton;
    public UIButtonContainer MoreGamesButtonContainer => moreGamesButtonContainer;
    public UIButtonContainer PlayerButtonContainer => playerButtonContainer;
    public UIButton HelpButton => helpButtonContainer.Button;
    public UIButton SettingsButton => settingsButtonContainer.Button;
    public UIButton HighScoresButton => highScoresButtonContainer.Button;
    public UIButton QuitButton => quitButtonContainer.Button;
    public UIButton BonusMiniGamesButton => bonusMiniGamesButtonLockUnlock.ButtonContainer.Button;
    public UIButton UnlimitedModeButton => unlimitedModeButtonLockUnlock.ButtonContainer.Button;
    public UIButton FinalButton => finaleButtonLockUnlock.ButtonContainer.Button;

    /// <summary>
    /// The menu fades in while both panels move; the completed scenes follow only when the longest
    /// of these three has ended, because Append starts at the end of the sequence.
    /// </summary>
    public Tween SetupAnimIn() => NewSequence()
        .Join(CanvasGroup.FadeTo(1, duration))
        .Join(panelTop.DoMoveIn())
        .Join(panelBottom.DoMoveIn())
        .Append(scenesCompletedCanvasGroup.FadeTo(1, duration));

    public void ShowCollectorsEdition(bool isCollectorsEdition) => collectorsEdition.IsActive = isCollectorsEdition;

    public void SetupUnlimitedMode(int count, int total, bool isUnlocked) => Setup(unlimitedModeButtonLockUnlock, count, total, isUnlocked);

    public void SetupBonusMiniGames(int count, int total, bool isUnlocked) =>
        Setup(bonusMiniGamesButtonLockUnlock, count, total, isUnlocked);

    public void SetupFinale(int count, int total, bool isUnlocked) => Setup(finaleButtonLockUnlock, count, total, isUnlocked);

    /// <summary>
    /// This and the two unlocks below animate from locked to open, so the counts and the locked
    /// state should have been set through the matching Setup method before.
    /// </summary>
    public void UnlockUnlimitedMode(Action onAnimComplete) => unlimitedModeButtonLockUnlock.Unlock(true, animate: true, onAnimComplete);

    public void UnlockBonusPuzzles(Action onAnimComplete) => bonusMiniGamesButtonLockUnlock.Unlock(true, animate: true, onAnimComplete);

    public void UnlockFinale(Action onAnimComplete) => finaleButtonLockUnlock.Unlock(true, animate: true, onAnimComplete);

    public void SetScenesCompleted(int count, int total)
    {
        labelParams.SetParameter("VALUE", count).SetParameter("TOTAL", total);
        // The cast keeps the division from being cut to a whole number: 3 of 12 fills both halves
        // to 0.25. A total of zero is caught first, as 0 / 0 would give NaN.
        leftFill.FillAmount = rightFill.FillAmount = total == 0 ? 0 : (float)count / total;
    }

    /// <summary>Shows the player's button, unless there is no name. A new name scales in.</summary>
    public void ShowPlayerName(string? name)
    {
        playerButtonContainer.SetActive(!string.IsNullOrEmpty(name));
        // Only a changed name scales in, so showing the same one again does not replay the
        // animation.
        if (playerName.Text != name)
        {
            playerName.Text = name ?? "";
            playerButtonContainer.DoScaleIn();
        }
    }

    /// <summary>
    /// SetupAnimIn raises both alphas again, but does not itself turn IsInteractable back on.
    /// </summary>
    protected override void OnStarted() => (scenesCompletedCanvasGroup.Alpha, CanvasGroup.Alpha, IsInteractable) = (0, 0, false);

    /// <summary>
    /// Shared by the three extras; without animation, so that a menu opened later shows an old
    /// unlock at once.
    /// </summary>
    private static void Setup(ButtonLockUnlock button, int count, int total, bool isUnlocked)
    {
        button.SetCounts(count, total);
        button.Unlock(isUnlocked, animate: false);
    }
}
