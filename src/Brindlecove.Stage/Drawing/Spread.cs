namespace Brindlecove.Stage.Drawing;

/// <summary>A range to draw from; a single number converts to one without spread.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}
