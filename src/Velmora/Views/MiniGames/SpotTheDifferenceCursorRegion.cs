namespace Brindlecove.Velmora.Views;

/// <summary>Lies over both pictures, centred between them, and marks on the one the spot that is pointed at on the other.</summary>
public sealed class SpotTheDifferenceCursorRegion : Component, IHoverHandler, IPressHandler
{
    internal Node cursor = null!;

    /// <summary>From a spot of the left picture to the same spot of the right one.</summary>
    internal float offset;

    /// <summary>Gives the spot's places on the screen: on the left picture, and on the right one.</summary>
    public event Action<Vector2, Vector2>? ClickedEvent;

    public void OnPointerEnter(PointerEvent pointer) => OnPointerOver(pointer);

    public void OnPointerOver(PointerEvent pointer)
    {
        if (Engine.Input.IsMouse)
        {
            UpdateCursor(pointer.Position);
        }
    }

    public void OnPointerExit(PointerEvent pointer) => cursor.IsActive &= !Engine.Input.IsMouse;

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    // A release comes here from anywhere, even after a dialog has opened.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsActiveAndEnabled && Node.Rect.Contains(Node.FromScreen(pointer.Position)))
        {
            var (here, there) = (pointer.Position, UpdateCursor(pointer.Position));
            ClickedEvent?.Invoke(here.X < there.X ? here : there, here.X < there.X ? there : here);
        }
    }

    private Vector2 UpdateCursor(Vector2 screen)
    {
        var spot = Node.FromScreen(screen);
        (cursor.IsActive, cursor.LocalPosition) = (true, spot + new Vector2(spot.X < 0 ? offset : -offset, 0));
        return Node.ToScreen(cursor.LocalPosition);
    }
}
