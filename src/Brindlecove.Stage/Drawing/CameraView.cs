namespace Brindlecove.Stage.Drawing;

/// <summary>Shows in its node's rectangle what a camera sees of the world. Canvases are not in that picture.</summary>
public sealed class CameraView(Camera camera) : Graphic
{
    public Camera Camera => camera;

    /// <summary>Half the shorter side or more makes a round lens.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The point of the camera's world that is shown at a point of the screen.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => camera.ViewportToWorld((Node.FromScreen(screen) - Node.Rect.Min) / Node.Size);

    /// <summary>Where on the screen a point of the camera's world is shown.</summary>
    public Vector2 WorldToScreen(Vector2 world) => Node.ToScreen(Node.Rect.Min + camera.WorldToViewport(world) * Node.Size);

    internal SKRoundRect Outline { get; } = new();

    internal override void Draw(Painter painter) => painter.Renderer.DrawView(painter, this);

    internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add(CornerRadius);
        look.Add(Node.Rect);
        look.Add(camera.Onto(Node.Rect));
    }

    protected internal override void OnAttached() => camera.Output = this;

    protected internal override void OnDestroyed() => Outline.Dispose();
}
