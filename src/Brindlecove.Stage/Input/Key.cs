/*
 * Names the keys, pointer buttons and touch phases of the input code, beside the records that
 * carry a finger's state and a keystroke. The order of PointerButton matters, since PointerRouter
 * counts from Left to Middle when it looks for a new press.
 */
namespace Brindlecove.Stage.Input;

public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Z,
    Plus,
    Minus,
    KeypadPlus,
    KeypadMinus,
    Keypad0,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    LeftAlt,
    RightAlt,
}

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen in this frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>Typed text, or a key pressed or repeated.</summary>
public readonly record struct Keystroke(Key Key, string? Text);
