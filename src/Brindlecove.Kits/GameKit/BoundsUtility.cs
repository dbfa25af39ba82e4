namespace Brindlecove.GameKit;

public static class BoundsUtility
{
    /// <summary>The share of <paramref name="a"/> that <paramref name="b"/> covers; not a number when the first has no area.</summary>
    public static float GetIntersectionPercentage(Rect a, Rect b)
    {
        var overlap = Vector2.Max(Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min), Vector2.Zero);
        return Math.Clamp(overlap.X * overlap.Y / (a.Width * a.Height), 0, 1);
    }
}
