/*
 * Holds a screen size; the cast keeps 1920 x 1080 at about 1.78, not 1.
 */
namespace Brindlecove.Velmora.Core;

public readonly record struct DesktopResolution(int Width, int Height)
{
    public float AspectRatio => (float)Width / Height;

    public override string ToString() => $"{Width} x {Height} {AspectRatio}";
}
