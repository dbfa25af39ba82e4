namespace Brindlecove.Stage.Drawing;

/// <summary>An orthographic view of the world, centred on its node. Screen points are logical pixels from the lower left.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 8;

    /// <summary>Shows the world on the screen. Other cameras are seen only through a <see cref="CameraView"/>.</summary>
    public bool IsMain { get; init; }

    /// <summary>The part of the screen it fills, as fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Width over height: that of the view that shows this camera, else that of its viewport.</summary>
    public float Aspect => (Output?.Node.Size ?? ScreenRect.Size) is { Y: > 0 } size ? size.X / size.Y : 1;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.FromCenter(Node.Position, new Vector2(Aspect, 1) * (2 * Size));

    internal CameraView? Output { get; set; }

    internal Rect ScreenRect => Viewport.Transform(Matrix3x2.CreateScale(Engine.Screen.Width, Engine.Screen.Height));

    public Vector2 WorldToViewport(Vector2 world) => (world - View.Min) / View.Size;

    public Vector2 ViewportToWorld(Vector2 fraction) => View.Min + fraction * View.Size;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, Onto(ScreenRect));

    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld((screen - ScreenRect.Min) / ScreenRect.Size);

    /// <summary>The part of this camera's world that lies behind a node on the screen, such as a panel of the interface.</summary>
    public Rect AreaBehind(Node node) =>
        Rect.FromCorners(ScreenToWorld(node.ToScreen(node.Rect.Min)), ScreenToWorld(node.ToScreen(node.Rect.Max)));

    /// <summary>The transformation that makes the view fill a rectangle.</summary>
    internal Matrix3x2 Onto(Rect target) =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(target.Height / (2 * Size))
            * Matrix3x2.CreateTranslation(target.Center);

    protected internal override void OnEnabled()
    {
        if (IsMain)
        {
            Engine.MainCameras.Add(this);
        }
    }

    protected internal override void OnDisabled() => Engine.MainCameras.Remove(this);
}
