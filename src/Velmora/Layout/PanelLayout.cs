using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Layout;

/// <summary>Lays the shown panels under it out in a row about its middle, in the order of its children.</summary>
public sealed class PanelLayout : UIBehaviour
{
    /// <summary>The gap between two panels, where they fit.</summary>
    internal int spacing;

    /// <summary>
    /// Where the panels do not fit, they are made narrower alike when <paramref name="isWidthAdjusted"/>, and otherwise
    /// they overlap alike.
    /// </summary>
    public void UpdateLayout(bool isWidthAdjusted)
    {
        var panels = LayoutRect.Children.Where(child => child.IsActiveInHierarchy).ToList();
        var (count, width) = (panels.Count, LayoutRect.Width);
        var gap = spacing;
        var needed = panels.Sum(panel => panel.Width) + gap * (count - 1);
        if (needed >= width)
        {
            if (isWidthAdjusted)
            {
                panels.ForEach(panel => panel.Width = (width - gap * (count - 1)) / count);
            }
            else
            {
                gap = (int)((width - panels.Sum(panel => panel.Width)) / (count - 1));
            }

            needed = panels.Sum(panel => panel.Width) + gap * (count - 1);
        }

        var x = -needed / 2;
        foreach (var panel in panels)
        {
            panel.AnchoredPosition = panel.AnchoredPosition with { X = x + panel.Width / 2 };
            x += panel.Width + gap;
        }
    }
}
