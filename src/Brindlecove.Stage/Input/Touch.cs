namespace Brindlecove.Stage.Input;

/// <summary>A finger on the screen in this frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
