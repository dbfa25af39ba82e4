using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Brings a picture kept from the last frame up to date, all of it when it is new, and gives the bounds of what it redrew: empty
/// when nothing had changed.
/// </summary>
public delegate SKRectI ChangePainter(SKCanvas canvas, int width, int height, GRContext? gpu, bool isNew);
