namespace Brindlecove.Velmora.UI;

public sealed class UIButtonHighlightUsingTexture(Image image, Sprite sprite) : Component, IUIButtonHighlight
{
    public void SetHighlight(bool isEnabled)
    {
        // The disabled look is an override too, and must not be taken away.
        if (image.IsPointerTarget)
        {
            image.OverrideSprite = isEnabled ? sprite : null;
        }
    }
}
