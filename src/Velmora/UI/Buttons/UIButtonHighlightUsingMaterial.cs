/*
 * Swaps a label's material for a highlight, and puts back the one read at construction.
 */
namespace Brindlecove.Velmora.UI;

public sealed class UIButtonHighlightUsingMaterial(Label label, TextMaterial material) : Component, IUIButtonHighlight
{
    private readonly TextMaterial? normalMaterial = label.Material;

    public void SetHighlight(bool isEnabled) => label.Material = isEnabled ? material : normalMaterial;
}
