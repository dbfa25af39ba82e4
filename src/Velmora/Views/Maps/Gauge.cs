namespace Brindlecove.Velmora.Views;

public static class Gauge
{
    /// <summary>A needle points left before the first level and right after the last.</summary>
    public static float Angle(int count, int total) => Math.Clamp(90 - 180f * count / total, -90, 90);
}
