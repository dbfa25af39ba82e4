namespace Brindlecove.UIKit;

public static class RectLayoutEx
{
    public static void SetReset(this Node rect) => (rect.OffsetMin, rect.OffsetMax, rect.Scale) = (Vector2.Zero, Vector2.Zero, Vector2.One);

    public static void SetStretchStretch(this Node rect) => rect.SetAnchors(Vector2.Zero, Vector2.One);

    public static void SetCenterMiddle(this Node rect) => rect.SetAnchors(Anchor.Center, Anchor.Center);

    public static void SetTopLeft(this Node rect) => rect.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);

    public static void SetTopRight(this Node rect) => rect.SetAnchors(Anchor.TopRight, Anchor.TopRight);

    public static void SetBottomLeft(this Node rect) => rect.SetAnchors(Anchor.BottomLeft, Anchor.BottomLeft);

    public static void SetBottomRight(this Node rect) => rect.SetAnchors(Anchor.BottomRight, Anchor.BottomRight);

    /// <summary>From the lower-left corner to the upper-right one, wherever a rotation has taken them.</summary>
    public static Rect GetWorldRect(this Node rect) => Rect.FromCorners(rect.ToWorld(rect.Rect.Min), rect.ToWorld(rect.Rect.Max));

    public static Rect GetWorldBounds(this Node rect) => rect.WorldRect;

    public static Rect GetLocalRect(this Node rect) => rect.Rect;

    public static Rect GetLocalBounds(this Node rect) => Rect.FromCenter(rect.AnchoredPosition, rect.SizeDelta);

    /// <summary>The corner offsets that fit a screen-wide element into the safe area.</summary>
    public static (float Left, float Right, float Bottom, float Top) GetSafeArea(this Node rect)
    {
        var screen = Engine.Current.Screen;
        var area = screen.SafeArea;

        // The navigation bar may sit at either end, so both are kept clear.
        if (area.Right >= screen.Width && Util.GetCachedNavigationBarLandscapeSize() is >= 1 and var bar)
        {
            var inset = MathF.Max(area.X, bar);
            area = area with { X = inset, Width = screen.Width - 2 * inset };
        }

        var scale = rect.Width / screen.Width;
        return (area.Left * scale, (area.Right - screen.Width) * scale, area.Bottom * scale, (area.Top - screen.Height) * scale);
    }

    private static void SetAnchors(this Node rect, Vector2 min, Vector2 max) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (min, max, Anchor.Center);
}
