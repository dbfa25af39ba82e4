namespace Brindlecove.Stage.Audio;

/// <summary>One voice. It follows the game clock, so a sound ends on time even where nothing can be heard.</summary>
public sealed class AudioSource(AudioClip clip, string bus) : Component
{
    private IVoice? voice;
    private double endsAt;
    private double? startsAt;
    private float gain;

    public AudioClip Clip => clip;

    public float Volume { get; set; } = 1;

    /// <summary>True from a call to play, through any delay, to the end of the clip.</summary>
    public bool IsPlaying => Engine.Clock.Now < endsAt;

    private float CurrentGain => Volume * Engine.Mixer.GainOf(bus);

    /// <summary>Plays from the start, cutting short what was playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        startsAt = Engine.Clock.Now + delay;
        endsAt = startsAt.Value + clip.Length;
        StartWhenDue();
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, startsAt, endsAt) = (null, null, 0);
    }

    protected internal override void OnFrame()
    {
        StartWhenDue();
        if (voice is null)
        {
            return;
        }

        // The device runs a little behind the clock; the margin lets it play the tail.
        if (Engine.Clock.Now > endsAt + 0.5)
        {
            Stop();
        }
        else if (CurrentGain != gain)
        {
            voice.Gain = gain = CurrentGain;
        }
    }

    protected internal override void OnDisabled() => Stop();

    private void StartWhenDue()
    {
        if (Engine.Clock.Now >= startsAt)
        {
            startsAt = null;
            voice = Engine.Mixer.Output.Play(clip, gain = CurrentGain);
        }
    }
}
