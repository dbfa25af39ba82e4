namespace Brindlecove.Velmora.Views;

public sealed class DialogFirstTimeItemFound : Dialog
{
    internal Label body = null!;

    /// <summary>The pictures of the hidden characters, where the template groups them.</summary>
    internal Node? catsGroup;

    internal Image? bonusItem;
    internal Image hiddenItemBear = null!;
    internal Image hiddenItemQuib = null!;
    internal Image hiddenItemNinja = null!;
    internal Image? specialItem;

    public Label Body => body;

    public void ShowSpecialItem() => ShowItem(specialItem);

    public void ShowBonusItem() => ShowItem(bonusItem);

    /// <summary>Shows each character whose name the id holds. The group of characters stays as the template has it.</summary>
    public void ShowHiddenItem(string id)
    {
        HideItems();
        hiddenItemQuib.Node.IsActive = id.Contains("quib", StringComparison.Ordinal);
        hiddenItemBear.Node.IsActive = id.Contains("bear", StringComparison.Ordinal);
        hiddenItemNinja.Node.IsActive = id.Contains("ninja", StringComparison.Ordinal);
    }

    private void ShowItem(Image? item)
    {
        HideItems();
        catsGroup?.IsActive = false;
        item?.Node.IsActive = true;
    }

    private void HideItems()
    {
        foreach (var item in (Image?[])[specialItem, bonusItem, hiddenItemQuib, hiddenItemBear, hiddenItemNinja])
        {
            item?.Node.IsActive = false;
        }
    }
}
