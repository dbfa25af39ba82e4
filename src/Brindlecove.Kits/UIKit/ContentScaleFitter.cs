namespace Brindlecove.UIKit;

/// <summary>Scales content made for the reference height to the height it has been given, once, when it starts.</summary>
public sealed class ContentScaleFitter : UIBehaviour
{
    public Node? referenceLayoutRect;
    public Mode mode = Mode.UseParent;

    public enum Mode
    {
        None = 0,
        UseParent = 1,
        UseReference = 2,
    }

    /// <summary>False when the rectangle already has the reference height.</summary>
    public static bool TryGetScale(Node parentRect, out float scale)
    {
        scale = parentRect.Height / Canvas.ReferenceSize.Y;
        return MathF.Abs(Canvas.ReferenceSize.Y - parentRect.Height) >= 1;
    }

    protected override void OnStarted() => Node.Scale = mode switch
    {
        Mode.UseParent when TryGetScale(Node.Parent!, out var scale) => new Vector2(scale),
        Mode.UseReference when IsTooTall(referenceLayoutRect!) => new Vector2(Node.Parent!.Height / referenceLayoutRect!.Height),
        Mode.None or Mode.UseParent or Mode.UseReference => Node.Scale,
        _ => throw new ArgumentOutOfRangeException(nameof(mode)),
    };

    private static bool IsTooTall(Node reference) =>
        Engine.MainCamera.Aspect > 16f / 9 && Engine.Screen.Width / Canvas.ReferenceSize.X * reference.Height > Engine.Screen.Height;
}
