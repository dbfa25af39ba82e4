using Brindlecove.Velmora.Audio;

namespace Brindlecove.Velmora.UI;

public sealed class UIButtonAudio(string sfxId) : Component, IUIButtonAudio
{
    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    public void PlaySfx() => sfxPlayer.PlayOnly(sfxId);
}
