/*
 * Keeps one current source, audioSource, out of those that AudioPlayer collects by name, and
 * starts it as part of a shuffled round, as the next track in turn, or by a cross-fade to a named
 * one. PlayTracks and Play share trackIndex as their position. Fades move the level of a single
 * source, while the player's chosen volume is set apart from them, on the mixer.
 */
using Brindlecove.GameKit.Collections;
using Brindlecove.LogKit;
using YieldHelpers = Brindlecove.GameKit.Misc.YieldHelpers;

namespace Brindlecove.Velmora.Audio;

public sealed class MusicPlayer() : AudioPlayer(Parameter)
{
    public const string Parameter = "musicVol";

    internal float crossFadeTime;
    /// <summary>
    /// The level on the source itself at which each fade-in ends; at 0 a faded-in track stays
    /// silent.
    /// </summary>
    internal float maxVolume;

    private static readonly ILog log = LogManager.GetLogger("MusicPlayer");

    private AudioSource? audioSource;
    private int trackIndex;

    protected override float UserVolume => playerSettings.MusicVolume;

    /// <summary>Shuffles the tracks once and plays them round and round.</summary>
    public void PlayTracks()
    {
        Stop();
        trackIndex = 0;
        StartRoutine(PlayAll([.. audioSources.Values.Shuffle(Engine.NewRandom())]));
    }

    /// <summary>Plays the next track in the order of the ids, fading it in.</summary>
    public void Play(float duration)
    {
        if (audioSources.Count == 0)
        {
            return;
        }

        // The index already points past the track played last: with 3 tracks the third call leaves
        // 3, which becomes 0 here.
        trackIndex = trackIndex < audioSources.Count ? trackIndex : 0;
        Stop();
        var (musicId, track) = audioSources.ElementAt(trackIndex++);

        // Only the current track is stopped: one that a cross-fade left sounding starts again from the beginning.
        if (track.IsPlaying)
        {
            log.LogFormat(LogType.Warning, "{0} already playing!", musicId);
        }

        FadeIn(audioSource = track, duration);
        log.LogFormat(LogType.Log, "playing music track {0} duration {1}", audioSource.Name, duration);
    }

    public void CrossFade(string musicId)
    {
        if (!audioSources.TryGetValue(musicId, out var target))
        {
            return;
        }

        if (target.IsPlaying)
        {
            log.LogFormat(LogType.Warning, "{0} already playing!", musicId);
            return;
        }

        // A target that is already the current source is not playing at this point, so nothing is
        // faded out and it starts at maxVolume without a fade.
        var from = audioSource == target ? null : audioSource;
        // A fade-in still running on the old track would pull against its fade-out.
        from?.KillTweens();
        from?.FadeTo(0, crossFadeTime).SetEase(Ease.Linear).OnComplete(from.Stop);
        FadeIn(audioSource = target, from is null ? 0 : crossFadeTime);
        log.LogFormat(LogType.Log, "playing music track {0}", target.Name);
    }

    public void Stop() => audioSource?.Stop();

    public string GetTrackName() => audioSource is { IsPlaying: true } ? audioSource.Name : "";

    private void FadeIn(AudioSource track, float duration)
    {
        track.KillTweens();
        track.FadeTo(maxVolume, duration).From(duration > 0 ? 0 : maxVolume).SetEase(Ease.Linear);
        track.Play();
    }

    private IEnumerator<Wait> PlayAll(List<AudioSource> playlist)
    {
        for (; playlist.Count > 0; trackIndex++)
        {
            // The remainder wraps the index: with 3 tracks, 3 becomes 0. An empty playlist never
            // gets here.
            audioSource = playlist[trackIndex %= playlist.Count];
            audioSource.Play();
            log.LogFormat(LogType.Log, "playing {0} length {1}", audioSource.Clip.Name, audioSource.Clip.Length);
            yield return YieldHelpers.Get(audioSource.Clip.Length);
        }
    }
}
