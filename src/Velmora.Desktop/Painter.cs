using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Draws a frame on a canvas of that many pixels, which is on the graphics card when there is one.</summary>
public delegate void Painter(SKCanvas canvas, int width, int height, GRContext? gpu);
