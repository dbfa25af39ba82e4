namespace Brindlecove.Stage.Input;

public sealed class CircleCollider(float radius) : Collider
{
    public override bool Contains(Vector2 local) => local.Length() <= radius;
}
