namespace Brindlecove.Velmora.UI;

/// <summary>One text shown by several labels.</summary>
public sealed class UIMultiTextGroup(params Label[] labels) : Component
{
    public void SetText(string text) => Array.ForEach(labels, label => label.Text = text);
}
