/*
 * Holds a rectangle as a corner and a size, and derives its edges and centre on demand. Edges
 * count as inside. Sizes are not normalized: with Right below X, Contains accepts no point.
 */
namespace Brindlecove.Stage;

/// <summary>An axis-aligned rectangle. Y points up, so (X, Y) is the lower-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// The corners are not sorted, so min must be the lower left.
    /// </summary>
    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>True when the two overlap or touch.</summary>
    public bool Intersects(Rect other) => X <= other.Right && other.X <= Right && Y <= other.Top && other.Y <= Top;

    /// <summary>
    /// Each side moves by the amount, so a width of 10 inflated by 2 becomes 14; a negative amount
    /// shrinks.
    /// </summary>
    public Rect Inflate(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);

    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>The smallest rectangle that holds this one after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Sums the absolute extents of both transformed sides. A 4 by 2 rectangle after a quarter
        // turn has half extents (1, 2), so it becomes 2 by 4.
        var half = new Vector2(
            MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
            MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)) / 2;
        var center = Vector2.Transform(Center, matrix);
        return FromCorners(center - half, center + half);
    }
}
