namespace Brindlecove.Stage.Input;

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
