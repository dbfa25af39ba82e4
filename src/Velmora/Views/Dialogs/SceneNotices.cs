using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>A notice at the end of a location's levels.</summary>
public abstract class DialogAllFoundBase : Dialog
{
    internal Label sceneName = null!;

    public void SetSceneName(string localizedSceneName, bool isUnlimitedMode) =>
        sceneName.Text = Terms.Format(
            isUnlimitedMode ? "UNLIMITEDMODE_SCENELEVELS_COMPLETED" : "RESTARTSCENELEVELS_SCENENAME", localizedSceneName);

    /// <summary>Says how many items open a part of the game, as long as that is still locked.</summary>
    protected static void ShowGoal(Label goal, int total, bool isUnlocked) => goal.SetParameter("VALUE", total).Node.IsActive = !isUnlocked;
}

public sealed class DialogRestartSceneLevels : DialogAllFoundBase
{
    internal List<Image> bonusItemsFilled = [];
    internal List<Image> specialItemsFilled = [];
    internal Sprite bonusItemFilledSprite = null!;
    internal Sprite specialItemFilledSprite = null!;

    public void Setup(int specialItemCount, int bonusItemCount)
    {
        Fill(specialItemsFilled, specialItemFilledSprite, specialItemCount);
        Fill(bonusItemsFilled, bonusItemFilledSprite, bonusItemCount);
    }

    private static void Fill(List<Image> icons, Sprite filled, int count)
    {
        foreach (var (index, icon) in icons.Index())
        {
            icon.OverrideSprite = index < count ? filled : null;
        }
    }
}

/// <summary>One kind of collectable is all found in a location, and the other is not.</summary>
public sealed class DialogSceneAllItemsFound : DialogAllFoundBase
{
    /// <summary>What the kind that is all found here unlocks.</summary>
    internal Label goal = null!;

    /// <summary>How many of the other kind are left here.</summary>
    internal Label remaining = null!;

    public void Setup(int totalToUnlock, bool isUnlocked, int remainingCount)
    {
        ShowGoal(goal, totalToUnlock, isUnlocked);
        remaining.SetParameter("VALUE", remainingCount);
    }
}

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
        ShowGoal(bonusGamesMode, gameManager.MaxTotalBonusItems, gameManager.HasEarnedBonusGames);
        ShowGoal(unlimitedMode, gameManager.MaxTotalSpecialItems, gameManager.HasEarnedUnlimitedMode);
    }
}
