namespace Brindlecove.Stage.Drawing;

/// <summary>One sprite as it is to be drawn, but for its place and opacity.</summary>
/// <param name="SliceScale">The size of a nine-sliced sprite's border; 0 for a plain one.</param>
internal readonly record struct Stamp(
    Sprite Sprite, SKRect Source, SKRect Area, float SliceScale, SKColorFilter? Filter, SKSamplingOptions Sampling);
