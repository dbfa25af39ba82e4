using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Audio;

/// <summary>What the music and the effects share: sources found by the names of child objects, and one gain on the mixer.</summary>
public abstract class AudioPlayer(string parameter) : Component
{
    [Inject] protected readonly PlayerSettings playerSettings = null!;

    protected readonly Dictionary<string, AudioSource> audioSources = [];

    private float currentVolume;
    private bool isMuted;

    /// <summary>The linear volume that the player has chosen.</summary>
    protected abstract float UserVolume { get; }

    /// <summary>In decibels. While muted it is only remembered.</summary>
    public void SetVolume(float volume)
    {
        currentVolume = volume;
        Mute(isMuted);
    }

    public void SetVolumeFromUserSettings() => SetVolume(playerSettings.ConvertToDb(UserVolume));

    public void Mute(bool muted)
    {
        isMuted = muted;
        Engine.Mixer.SetLevel(parameter, muted ? Mixer.Silent : currentVolume);
    }

    public float GetVolume() => Engine.Mixer.GetLevel(parameter);

    protected override void OnCreated()
    {
        foreach (var source in Node.GetInTree<AudioSource>())
        {
            audioSources.TryAdd(source.Name, source);
        }
    }

    protected override void OnStarted() => SetVolumeFromUserSettings();
}
