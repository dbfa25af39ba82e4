/*
 * Lists the stages of a touch, as carried by Touch.Phase.
 */
namespace Brindlecove.Stage.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
