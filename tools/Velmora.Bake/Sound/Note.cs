namespace Velmora.Bake.Sound;

/// <summary>A note that slides from one pitch to another, in hertz; mostly they are the same. Times are seconds.</summary>
public readonly record struct Note(Instrument Instrument, double Start, double Length, double From, double To, double Gain, double Pan);
