namespace Brindlecove.Stage.Input;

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
