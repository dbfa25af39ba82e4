using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>The view of a dialog. Its node's name is the key under which its openings are counted in the save file.</summary>
public class Dialog : UICanvasGroup
{
    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    protected void PlaySfx(string sfxId) => sfxPlayer.Play(sfxId);
}
