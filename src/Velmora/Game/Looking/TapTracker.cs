namespace Brindlecove.Velmora.Game;

/// <summary>Recognises taps on nothing: one finger or the mouse button, let go close to where it went down.</summary>
public sealed class TapTracker
{
    private const float Reach = 30;

    private Vector2? startPosition;

    /// <summary>Follows one frame of input, and tells whether such a tap has just ended.</summary>
    /// <param name="isOnSomething">Asked at the press only: what was hit may well be gone by the release.</param>
    public bool Update(InputState input, Func<bool> isOnSomething)
    {
        if (input.WasPressed(PointerButton.Left))
        {
            startPosition = isOnSomething() ? null : input.PointerPosition;
        }

        if (input.Touches.Count > 1)
        {
            startPosition = null;
        }

        if (input.IsHeld(PointerButton.Left) || startPosition is not { } start)
        {
            return false;
        }

        startPosition = null;
        return Vector2.Distance(start, input.PointerPosition) < Reach;
    }
}
