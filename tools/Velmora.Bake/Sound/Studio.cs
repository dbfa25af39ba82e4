namespace Velmora.Bake.Sound;

/// <summary>Plays a score in a small room, brings it to its level and packs it as the game reads it.</summary>
public static class Studio
{
    private const int Rate = Instrument.SampleRate;
    private const float HighestPeak = 0.7f;

    // Effects are levelled by their loudest tenth of a second, music by its whole length: -20 and -29 dB.
    private const double EffectLevel = 0.1;
    private const double MusicLevel = 0.035;

    private static readonly int[] EchoLengths = [1116, 1277, 1422, 1557, 1913, 2251];

    public static byte[] Record(Score score, bool isMusic)
    {
        var notes = score.Notes.ToLookup(note => (note.Instrument, note.Length, note.From, note.To));
        var seconds = score.Notes.Max(note => note.Start + note.Length + note.Instrument.Release) + score.Room * (isMusic ? 8 : 2);
        float[][] channels = [new float[(int)(seconds * Rate) + 2], new float[(int)(seconds * Rate) + 2]];
        foreach (var alike in notes)
        {
            var samples = alike.Key.Instrument.Sound(alike.Key.Length, alike.Key.From, alike.Key.To);
            foreach (var note in alike)
            {
                Add(channels[0], samples, (int)(note.Start * Rate), note.Gain * Math.Sqrt(1 - note.Pan));
                Add(channels[1], samples, (int)(note.Start * Rate), note.Gain * Math.Sqrt(1 + note.Pan));
            }
        }

        Reverberate(channels[0], score.Room, detune: 0);
        Reverberate(channels[1], score.Room, detune: 23);
        var loudness = isMusic
            ? Rms(channels[0])
            : channels[0].Chunk(Rate / 10).Max(part => Rms(part) * Math.Sqrt(part.Length * 10.0 / Rate));
        var peak = channels.Max(channel => channel.Max(Math.Abs));
        return Wave(channels, Math.Min((isMusic ? MusicLevel : EffectLevel) / loudness, HighestPeak / peak));
    }

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private static void Add(float[] mix, float[] samples, int start, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            mix[start + i] += (float)(samples[i] * gain);
        }
    }

    private static void Reverberate(float[] channel, double room, int detune)
    {
        var dry = (float[])channel.Clone();
        foreach (var length in room > 0 ? EchoLengths : [])
        {
            var (echo, dulled) = (new float[length + detune], 0f);
            for (var i = 0; i < channel.Length; i++)
            {
                ref var slot = ref echo[i % echo.Length];
                channel[i] += (float)(slot * room / EchoLengths.Length);
                dulled += (slot - dulled) * 0.5f;
                slot = dry[i] + dulled * 0.8f;
            }
        }
    }

    private static byte[] Wave(float[][] channels, double gain)
    {
        var frames = channels[0].Length;
        var samples = new short[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            var scale = gain * short.MaxValue * Math.Min(1, (frames - 1 - i) / (0.02 * Rate));
            samples[2 * i] = (short)(channels[0][i] * scale);
            samples[(2 * i) + 1] = (short)(channels[1][i] * scale);
        }

        return Brindlecove.Stage.Audio.PackedSound.Pack(samples, channels: 2, Rate);
    }
}
