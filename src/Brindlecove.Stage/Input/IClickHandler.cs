namespace Brindlecove.Stage.Input;

/// <summary>Told of a press and release of any button on its node, unless that became a drag of something else.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
