namespace Brindlecove.Stage.Input;

/// <summary>An area that can take the pointer.</summary>
public interface IHitShape
{
    bool IsPointerTarget { get; }

    bool Contains(Vector2 local);
}
