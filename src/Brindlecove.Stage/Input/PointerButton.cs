/*
 * Lists the pointer buttons in the order in which PointerRouter tests them for a new press.
 */
namespace Brindlecove.Stage.Input;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
