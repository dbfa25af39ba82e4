using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Velmora.UI;

/// <summary>A scroll view that, like a button, reacts only while its own switch and every enclosing group allow it.</summary>
public sealed class UIScrollRect : ScrollView
{
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A control that can be switched off answers to this name.")]
    public bool interactable { get; set; } = true;

    public override bool IsActive() => base.IsActive() && interactable && CanvasGroup.AllowInteraction(Node);
}
