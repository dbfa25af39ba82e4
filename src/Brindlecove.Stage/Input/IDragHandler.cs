namespace Brindlecove.Stage.Input;

/// <summary>Told when a press on its node or below has moved far enough to be a drag.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
