/*
 * Lets the user pick full screen and a quality level, shown as one page per name in a snapping
 * scroller.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSettingsVideo : DialogSettingsBase
{
    internal HorizontalScrollSnap qualityScrollSnap = null!;
    internal Func<Label> qualityTemplate = null!;

    public UIToggleButton EnableFullScreen { get; internal set; } = null!;

    public void SetupQualitySettings(IEnumerable<string> names, int index)
    {
        foreach (var name in names)
        {
            // A name such as "Very High" gets the term QUALITY_VERY_HIGH.
            var page = qualityScrollSnap.ScrollRect.Content.Spawn(qualityTemplate);
            (page.Node.Name, page.Term) = (name, "QUALITY_" + name.Replace(' ', '_').ToUpperInvariant());
        }

        // Needs the pages in place, and must precede the jump to one.
        qualityScrollSnap.Setup();
        qualityScrollSnap.GotoPage(index, isImmediate: true);
    }

    public int GetSelectedQuality() => qualityScrollSnap.CurrentPage;
}
