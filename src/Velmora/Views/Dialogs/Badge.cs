/*
 * Plays a sound as it opens, and closes itself once Hold has been called and holdDuration has
 * passed.
 */
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public class Badge : UICanvasGroup
{
    internal float holdDuration;

    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    /// <summary>Stays for a while, and then closes.</summary>
    public void Hold() => Tween.After(this, holdDuration, () => Close(isImmediate: false));

    protected override void OnBeforeOpen()
    {
        // A node without DialogAudio, or without an opening sound, passes an empty id.
        sfxPlayer.Play(Node.Get<DialogAudio>()?.OpenSfx ?? "");
        base.OnBeforeOpen();
    }
}
