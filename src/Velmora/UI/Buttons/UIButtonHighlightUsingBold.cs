/*
 * Turns a label bold for a highlight, and back to the style read when the component started.
 */
namespace Brindlecove.Velmora.UI;

public sealed class UIButtonHighlightUsingBold(Label label) : Component, IUIButtonHighlight
{
    private FontStyle normalFontStyle;

    public void SetHighlight(bool isEnabled) => label.Style = isEnabled ? FontStyle.Bold : normalFontStyle;

    protected override void OnStarted() => normalFontStyle = label.Style;
}
