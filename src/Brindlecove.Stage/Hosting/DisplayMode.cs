namespace Brindlecove.Stage.Hosting;

public readonly record struct DisplayMode(int Width, int Height, float RefreshRate)
{
    public override string ToString() => $"{Width} x {Height} @ {RefreshRate:0}Hz";
}
