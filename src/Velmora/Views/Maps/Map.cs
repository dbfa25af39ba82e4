/*
 * Extends the card pages with a title and two panels of collectable totals. Setup picks the title
 * and hides both panels in unlimited mode, and the totals are set without animation.
 */
namespace Brindlecove.Velmora.Views;

public sealed class Map : CardMap
{
    internal PanelSpecialItems panelSpecialItems = null!;
    internal PanelBonusItems panelBonusItems = null!;
    internal Label title = null!;

    public void Setup(bool isUnlimitedMode, bool isAchievementsSupported)
    {
        panelSpecialItems.Node.IsActive = panelBonusItems.Node.IsActive = !isUnlimitedMode;
        achievementsButtonContainer.SetActive(isAchievementsSupported);
        title.Term = isUnlimitedMode ? "MENU_UNLIMITED" : "MAP_TITLE";
    }

    /// <summary>
    /// Passes isMap as true, where the level's HUD passes false to the same panel method.
    /// </summary>
    public void ShowTotalSpecialItemsFound(int specialItemCount, int maximum) =>
        panelSpecialItems.ShowSpecialItems(specialItemCount, maximum, animate: false, isMap: true);

    public void ShowTotalBonusItemsFound(int bonusItemCount, int maximum) =>
        panelBonusItems.ShowBonusItems(bonusItemCount, maximum, animate: false, isMap: true);
}
