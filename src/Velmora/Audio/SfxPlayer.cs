namespace Brindlecove.Velmora.Audio;

/// <summary>Plays effects by id, one voice each. An unknown id is ignored.</summary>
public sealed class SfxPlayer() : AudioPlayer(Parameter)
{
    public const string Parameter = "sfxVol";

    protected override float UserVolume => playerSettings.SfxVolume;

    public void Play(string sfxId) => PlayDelayed(sfxId, 0);

    /// <summary>Plays an effect unless it is sounding already.</summary>
    public void PlayOnly(string sfxId)
    {
        if (audioSources.GetValueOrDefault(sfxId) is { IsPlaying: false } source)
        {
            source.Play();
        }
    }

    public void PlayDelayed(string sfxId, float delay) => audioSources.GetValueOrDefault(sfxId)?.Play(delay);

    public void Stop(string sfxId) => audioSources.GetValueOrDefault(sfxId)?.Stop();
}
