namespace Brindlecove.Velmora.UI;

/// <summary>A button's disabled look.</summary>
public sealed class UIButtonDisable(Image image, Sprite sprite) : Component
{
    /// <summary>
    /// The look follows the button. Otherwise only forced calls change it, so an open dialog does not grey a whole screen.
    /// </summary>
    internal bool isInteractable = true;

    public void SetDisable(bool isDisabled, bool forceOverride)
    {
        if (isInteractable || forceOverride)
        {
            (image.OverrideSprite, image.IsPointerTarget) = (isDisabled ? sprite : null, !isDisabled);
        }
    }
}
