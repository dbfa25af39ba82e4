namespace Brindlecove.Stage.Audio;

/// <summary>Named gains, in decibels, that audio sources are routed through.</summary>
public sealed class Mixer(IAudioOutput output)
{
    public const float Silent = -80;

    private readonly Dictionary<string, float> levels = [];

    internal IAudioOutput Output => output;

    public float GetLevel(string bus) => levels.GetValueOrDefault(bus);

    public void SetLevel(string bus, float decibels) => levels[bus] = decibels;

    internal float GainOf(string bus) => GetLevel(bus) is var level and > Silent ? MathF.Pow(10, level / 20) : 0;
}
