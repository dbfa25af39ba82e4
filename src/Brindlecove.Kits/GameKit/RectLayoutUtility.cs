namespace Brindlecove.GameKit;

public static class RectLayoutUtility
{
    /// <summary>The position, from a canvas's pivot, that lies over a point of the world.</summary>
    public static Vector2 WorldToCanvasPosition(Node canvas, Camera camera, Vector2 position) =>
        (camera.WorldToViewport(position) - canvas.Pivot) * canvas.Size;

    /// <summary>The anchored position that puts a sibling of <paramref name="to"/> over the pivot of <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRectLayout(Node from, Node to) => to.AnchoredPosition + to.FromScreen(from.ToScreen(Vector2.Zero));
}
