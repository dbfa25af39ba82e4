/*
 * Passes special item counts to the inherited row of icons.
 */
namespace Brindlecove.Velmora.Views;

public sealed class PanelSpecialItems : PanelItems
{
    public void ShowSpecialItems(int specialItemCount, int maxSpecialItems, bool animate, bool isMap) =>
        Show(specialItemCount, maxSpecialItems, animate, isMap);
}
