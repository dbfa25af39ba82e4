namespace Brindlecove.Stage.Input;

public sealed class BoxCollider : Collider
{
    /// <summary>In the node's own units. When not set: the node's sprite, else its rectangle.</summary>
    public Rect? Area { get; set; }

    public override bool Contains(Vector2 local) => (Area ?? Node.Get<WorldSprite>()?.LocalBounds ?? Node.Rect).Contains(local);
}
