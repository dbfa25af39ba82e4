namespace Brindlecove.Velmora.UI;

/// <summary>Darkens a button while it is held down.</summary>
public sealed class UIButtonPressed(Image image) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) =>
        image.Wash = Color.Black.WithAlpha(Node.Require<UIButtonBehaviour>().IsInteractable() ? 0.22f : 0);

    public void OnPointerUp(PointerEvent pointer) => image.Wash = default;
}
