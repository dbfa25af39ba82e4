namespace Brindlecove.Velmora.UI;

public interface IUIButtonAudio
{
    void PlaySfx();
}
