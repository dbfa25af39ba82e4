namespace Brindlecove.Stage.Input;

/// <summary>An invisible area that takes the pointer while it is enabled. It is sorted with the graphics, so a dialog covers it.</summary>
public abstract class Collider : Component, IHitShape
{
    bool IHitShape.IsPointerTarget => true;

    public abstract bool Contains(Vector2 local);

    public bool ContainsWorld(Vector2 world) => Contains(Node.ToLocal(world));
}
