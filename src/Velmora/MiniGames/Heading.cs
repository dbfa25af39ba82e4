namespace Brindlecove.Velmora.MiniGames;

public static class Heading
{
    /// <summary>Degrees counter-clockwise from the right.</summary>
    public static float ToAngle(this Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
}
