using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

/// <summary>A row of icons that fill as collectables are found, and how many of how many that is.</summary>
public abstract class PanelItems : UIBehaviour
{
    internal Label label = null!;
    internal List<Image> emptyIcons = [];
    internal List<Image> filledIcons = [];
    internal float updateDuration = 0.4f;
    internal Ease easing = Ease.OutBack;

    /// <summary>The filled icon that stands for a count, from 1.</summary>
    public Image GetIcon(int count) => filledIcons[Math.Clamp(count, 1, filledIcons.Count) - 1];

    /// <param name="animate">The last one has just been found.</param>
    /// <param name="isMap">One icon stands for them all, and is filled when all are found.</param>
    protected void Show(int count, int total, bool animate, bool isMap)
    {
        if (Engine.Translator.Find("X_OF_Y") is null)
        {
            label.Text = $"{count:0} / {total:0}";
        }
        else
        {
            label.SetParameter("X", count).SetParameter("Y", total).Term = "X_OF_Y";
        }
        var filled = isMap ? (count == total ? 1 : 0) : count;
        foreach (var (index, (empty, full)) in emptyIcons.Zip(filledIcons).Index())
        {
            (empty.Enabled, full.Node.IsActive) = (index >= filled, index < filled);
        }

        if (animate && !isMap && count > 0)
        {
            GetIcon(count).Node.ScaleTo(1, updateDuration).From(Vector2.Zero).SetEase(easing);
        }
    }
}
