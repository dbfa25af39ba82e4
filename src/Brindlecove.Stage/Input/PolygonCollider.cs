/*
 * Tests a point by the even-odd rule: each edge crossed by a ray to the right flips the answer.
 */
namespace Brindlecove.Stage.Input;

/// <summary>A closed outline in the node's own units.</summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2> points) : Collider
{
    public override bool Contains(Vector2 local)
    {
        var isInside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            var (a, b) = (points[i], points[j]);
            // Level edges fail the first test, so the division is never by zero.
            isInside ^= a.Y > local.Y != b.Y > local.Y && local.X < a.X + (local.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return isInside;
    }
}
