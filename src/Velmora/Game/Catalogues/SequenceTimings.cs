namespace Brindlecove.Velmora.Game;

/// <summary>The seconds allowed for each word of a sequence level, by difficulty.</summary>
public sealed class SequenceTimings : Asset
{
    public const string ResourcePath = "sequence_timings";

    private const float Fallback = 45;

    public IReadOnlyList<float> Timings { get; init; } = [];

    public float GetTimingForDifficulty(int difficulty) => (uint)difficulty < Timings.Count ? Timings[difficulty] : Fallback;
}
