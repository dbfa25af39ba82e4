/*
 * Announces that a location's levels are completed, in one of two layouts. Setup shows either the
 * special and bonus item panels or the unlimited-mode panel, while ShowGoals fills in what is
 * still to be unlocked.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSceneLevelsCompleted : DialogAllFoundBase
{
    internal Label bonusGamesMode = null!;
    internal Label unlimitedMode = null!;
    internal Label finale = null!;
    internal Node panelSpecialItems = null!;
    internal Node panelBonusItems = null!;
    internal Node panelUnlimited = null!;
    internal UIButtonContainer replayButtonContainer = null!;

    public UIButton ReplayButton => replayButtonContainer.Button;

    public void Setup(int unlimitedModeScenesCompleted, int totalScenes, bool isReplayEnabled, bool isUnlimitedMode)
    {
        replayButtonContainer.SetActive(isReplayEnabled);
        panelSpecialItems.IsActive = panelBonusItems.IsActive = !isUnlimitedMode;
        panelUnlimited.IsActive = isUnlimitedMode;
        finale.SetParameter("VALUE", unlimitedModeScenesCompleted).SetParameter("TOTAL", totalScenes);
    }

    public void ShowGoals(GameManager gameManager)
    {
        // Bonus items count towards the bonus games and special items towards unlimited mode; each
        // goal is hidden once its part is earned.
        ShowGoal(bonusGamesMode, gameManager.MaxTotalBonusItems, gameManager.HasEarnedBonusGames);
        ShowGoal(unlimitedMode, gameManager.MaxTotalSpecialItems, gameManager.HasEarnedUnlimitedMode);
    }
}
