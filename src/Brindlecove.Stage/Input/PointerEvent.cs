namespace Brindlecove.Stage.Input;

/// <summary>Positions are in logical pixels from the lower left of the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, PointerButton Button);
