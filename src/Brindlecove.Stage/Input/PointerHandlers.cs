namespace Brindlecove.Stage.Input;

/// <summary>Positions are in logical pixels from the lower left of the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, PointerButton Button);

/// <summary>An area that can take the pointer.</summary>
public interface IHitShape
{
    bool IsPointerTarget { get; }

    bool Contains(Vector2 local);
}

/// <summary>Told when the pointer comes over its node or anything below it, and when it leaves; whether a button is held or not.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);

    /// <summary>Every frame in between.</summary>
    void OnPointerOver(PointerEvent pointer)
    {
    }
}

/// <summary>Told of a press of the left button or a finger. The release comes here too, wherever it happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Every later frame in which the press lasts.</summary>
    void OnPointerHeld(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Told of a press and release of any button on its node, unless that became a drag of something else.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when a press on its node or below has moved far enough to be a drag.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
