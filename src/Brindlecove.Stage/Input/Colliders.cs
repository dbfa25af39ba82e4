namespace Brindlecove.Stage.Input;

/// <summary>An invisible area that takes the pointer while it is enabled. It is sorted with the graphics, so a dialog covers it.</summary>
public abstract class Collider : Component, IHitShape
{
    bool IHitShape.IsPointerTarget => true;

    public abstract bool Contains(Vector2 local);

    public bool ContainsWorld(Vector2 world) => Contains(Node.ToLocal(world));
}

public sealed class BoxCollider : Collider
{
    /// <summary>In the node's own units. When not set: the node's sprite, else its rectangle.</summary>
    public Rect? Area { get; set; }

    public override bool Contains(Vector2 local) => (Area ?? Node.Get<WorldSprite>()?.LocalBounds ?? Node.Rect).Contains(local);
}

public sealed class CircleCollider(float radius) : Collider
{
    public override bool Contains(Vector2 local) => local.Length() <= radius;
}

/// <summary>A closed outline in the node's own units.</summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2> points) : Collider
{
    public override bool Contains(Vector2 local)
    {
        var isInside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            var (a, b) = (points[i], points[j]);
            isInside ^= a.Y > local.Y != b.Y > local.Y && local.X < a.X + (local.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return isInside;
    }
}
