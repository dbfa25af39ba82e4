namespace Brindlecove.Velmora.Views;

/// <summary>The icon of a kind of collectable, with how many a location has given and a mark for all of them.</summary>
public sealed class ItemTally(Node group, Node icon, Label count, Image allFound)
{
    private int lastCount;

    public Node Group => group;
    public Node Icon => icon;
    public Label Count => count;
    public Image AllFound => allFound;

    /// <summary>The disc and its picture. The count and the mark keep to what they are told.</summary>
    public void ShowIcon(bool isShown)
    {
        icon.IsActive = isShown;
        group.Require<Image>().Enabled = isShown;
    }

    /// <returns>Whether the number has changed.</returns>
    public bool ShowCount(int found)
    {
        var isChanged = found != lastCount;
        (count.Node.IsActive, count.Text, lastCount) = (found > 0, $"{found}", found);
        return isChanged;
    }
}
