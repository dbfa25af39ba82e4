namespace Velmora.Bake.Sound;

/// <summary>A set of partials that each die away at their own rate, and some noise around the note's pitch.</summary>
/// <param name="Attack">Seconds to reach full strength.</param>
/// <param name="Release">Seconds to fall silent after the note's end.</param>
/// <param name="Partials">Each with its frequency as a multiple of the pitch, its strength, and its decay per second.</param>
public sealed record Instrument(double Attack, double Release, params (double Ratio, double Gain, double Decay)[] Partials)
{
    public const int SampleRate = 44100;

    private static readonly Dictionary<string, Instrument> All = new()
    {
        ["guitar"] = new(0.003, 0.35, Plucked(position: 0.19, decay: 1.5, damping: 0.9)) { Noise = 0.05, NoiseDecay = 90 },
        ["banjo"] = new(0.002, 0.3, Plucked(position: 0.11, decay: 3.2, damping: 0.75)) { Noise = 0.1, NoiseDecay = 120 },
        ["harp"] = new(0.004, 0.8, Plucked(position: 0.36, decay: 1.6, damping: 1.6)),
        ["bass"] = new(0.008, 0.12, (1, 1, 2), (2, 0.55, 3), (3, 0.22, 5), (4, 0.08, 8)),
        ["flute"] = new(0.06, 0.14, (1, 1, 0.25), (2, 0.22, 0.3), (3, 0.09, 0.4), (4, 0.02, 0.5))
        {
            Vibrato = 0.004,
            Noise = 0.05,
            NoiseDecay = 3,
        },
        ["bell"] = new(0.002, 0.45, (1, 1, 5), (2, 0.3, 8), (3.01, 0.16, 12), (5.4, 0.05, 22)),
        ["marimba"] = new(0.002, 0.16, (1, 1, 11), (3.93, 0.25, 34), (9.2, 0.04, 70)),
        ["wood"] = new(0.001, 0.05, (1, 1, 55), (2.41, 0.5, 80), (4.1, 0.2, 130)) { Noise = 0.6, NoiseDecay = 220 },
        ["drop"] = new(0.004, 0.05, (1, 1, 7), (2, 0.12, 12)),
        ["voice"] = new(0.03, 0.07, (1, 1, 1), (2, 0.7, 1.5), (3, 0.45, 2.5), (4, 0.22, 4), (5, 0.1, 6)) { Vibrato = 0.012 },
        ["swish"] = new(0.04, 0.08) { Noise = 1, NoiseDecay = 5 },
        ["snap"] = new(0.001, 0.04) { Noise = 1, NoiseDecay = 45 },
    };

    public double Vibrato { get; init; }
    public double Noise { get; init; }
    public double NoiseDecay { get; init; }

    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument '{name}'.");

    /// <summary>The samples of one note. They start and end at zero, so notes never click.</summary>
    public float[] Sound(double length, double from, double to)
    {
        var samples = new float[(int)((length + Release) * SampleRate)];
        var partials = Array.FindAll(Partials, partial => partial.Ratio * Math.Max(from, to) < SampleRate / 4.0);
        var levels = Array.ConvertAll(partials, partial => partial.Gain);
        var falls = Array.ConvertAll(partials, partial => Math.Exp(-partial.Decay / SampleRate));
        var random = new Random((int)from);
        var (phase, low, band) = (0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            var pitch = double.Lerp(from, to, Math.Min(time / length, 1))
                * (1 + Vibrato * Math.Min(time * 3, 1) * Math.Sin(Math.Tau * 5.2 * time));
            var turn = Math.Tau * pitch / SampleRate;
            phase += turn;
            var value = 0.0;
            for (var p = 0; p < partials.Length; p++)
            {
                value += (levels[p] *= falls[p]) > 1e-4 ? levels[p] * Math.Sin(phase * partials[p].Ratio) : 0;
            }

            // A state-variable filter keeps the band of the noise that lies around the pitch.
            low += turn * band;
            band += turn * (random.NextDouble() * 2 - 1 - low - 0.7 * band);
            value += Noise * Math.Exp(-NoiseDecay * time) * band / Math.Sqrt(turn);

            var ending = Math.Clamp((length + Release - time) / Release, 0, 1);
            samples[i] = (float)(value * Math.Min(time / Attack, 1) * ending * ending);
        }

        return samples;
    }

    // A string plucked at a fraction of its length lacks the harmonics that have a node there, and loses its high ones first.
    private static (double, double, double)[] Plucked(double position, double decay, double damping) =>
        [.. Enumerable.Range(1, 10)
            .Select(n => ((double)n, Math.Sin(n * Math.PI * position) / Math.Pow(n, 1.5), decay + damping * (n - 1)))];
}
