namespace Brindlecove.Stage.Hosting;

public interface IAudioOutput
{
    /// <summary>Starts a clip, or gives none where there is nothing to play it on.</summary>
    IVoice? Play(AudioClip clip, float gain);
}
