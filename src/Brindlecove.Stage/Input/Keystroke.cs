namespace Brindlecove.Stage.Input;

/// <summary>Typed text, or a key pressed or repeated.</summary>
public readonly record struct Keystroke(Key Key, string? Text);
