using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.UI;

public sealed class UIButtonAudio(string sfxId) : Component, IUIButtonAudio
{
    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    public void PlaySfx() => sfxPlayer.PlayOnly(sfxId);
}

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

/// <summary>Makes its container's button close a view.</summary>
public sealed class UICloseButton(UICanvasGroup uiCanvasGroup) : Component
{
    protected override void OnStarted() => Node.Get<UIButtonContainer>()?.Button.onClick.Add(Close);

    private void Close()
    {
        uiCanvasGroup.IsInteractable = false;
        uiCanvasGroup.Close(isImmediate: false);
    }
}

/// <summary>Makes a button open a web address, once the device is known to be online.</summary>
public sealed class UIButtonLink(UIButton button, Label label, string link, bool showLink) : Component
{
    [Inject] private readonly ConnectionManager connectionManager = null!;

    protected override void OnStarted()
    {
        label.Text = $"<u><link=\"{link}\">{link}</link></u>";
        label.Enabled = showLink;
        // The panel keeps the texts of its last notice, which may have been the publisher's: name the offline ones.
        button.onClick.Set(() => connectionManager.Open(
            () => Engine.Host.OpenUrl(link), onCancel: null, isRetryButtonEnabled: true, "OFFLINE_TITLE", "OFFLINE_TEXT", "BTN_CANCEL")
            .Forget());
    }
}
