using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.UI;

public sealed class UIButtonAudio(string sfxId) : Component, IUIButtonAudio
{
    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    public void PlaySfx() => sfxPlayer.PlayOnly(sfxId);
}
