/*
 * Passes bonus item counts to the inherited row of icons.
 */
namespace Brindlecove.Velmora.Views;

public sealed class PanelBonusItems : PanelItems
{
    public void ShowBonusItems(int bonusItemsCount, int maxBonusItems, bool animate, bool isMap) =>
        Show(bonusItemsCount, maxBonusItems, animate, isMap);
}
