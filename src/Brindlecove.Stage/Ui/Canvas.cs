namespace Brindlecove.Stage.Ui;

/// <summary>
/// Makes its node cover the screen, or the viewport of its <see cref="RenderCamera"/>, in units that give at least
/// <see cref="ReferenceSize"/> on any shape of it. A canvas lies in the world at 100 units to one, so with the default camera canvas
/// and world positions agree.
/// </summary>
public sealed class Canvas : Component, ILayout
{
    private Camera? renderCamera;
    private Camera? ownView;
    private Vector2 fittedSize;

    public static Vector2 ReferenceSize => new(2560, 1600);

    /// <summary>
    /// The camera whose part of the screen the canvas covers in place of the whole, or none. The canvas is laid out, drawn and
    /// hit there alone, and stays put on the screen: it neither pans nor zooms with the camera.
    /// </summary>
    public Camera? RenderCamera
    {
        get => renderCamera;
        set
        {
            renderCamera = value;
            if (Node is not null)
            {
                Fit();
            }
        }
    }

    /// <summary>True while the canvas is shown through a live <see cref="RenderCamera"/>.</summary>
    internal bool HasCamera => renderCamera.IsAlive();

    /// <summary>The fixed camera that shows the canvas on the screen.</summary>
    internal Camera Viewer
    {
        get
        {
            if (!renderCamera.IsAlive())
            {
                return Engine.CanvasCamera;
            }

            ownView ??= new Node("canvas view").Add(new Camera());
            (ownView.Viewport, ownView.Size) = (renderCamera.Viewport, ViewSizeFor(ScreenSize(renderCamera)));
            return ownView;
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFor(IScreen screen) => ScaleFor(new Vector2(screen.Width, screen.Height));

    public static Vector2 SizeFor(IScreen screen) => SizeFor(new Vector2(screen.Width, screen.Height));

    /// <summary>Half the height, in world units, of the view that shows a canvas over a part of the screen so many pixels large.</summary>
    internal static float ViewSizeFor(Vector2 pixels) => SizeFor(pixels).Y / 2 / Sprite.PixelsPerUnit;

    bool ILayout.Arrange()
    {
        // The camera's viewport may change at any time, and the canvas follows it before the frame is drawn.
        if (!HasCamera && fittedSize == SizeFor(Engine.Screen))
        {
            return false;
        }

        var before = fittedSize;
        Fit();
        return fittedSize != before;
    }

    protected internal override void OnAttached() => Fit();

    protected internal override void OnCreated()
    {
        Fit();
        Engine.ScreenChanged += Fit;
        Engine.Layouts.Add(this);
    }

    protected internal override void OnDestroyed() => Engine.ScreenChanged -= Fit;

    private static float ScaleFor(Vector2 pixels) => MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);

    private static Vector2 SizeFor(Vector2 pixels) => pixels / ScaleFor(pixels);

    // A viewport with no area is taken as one pixel large, so that the canvas keeps a size.
    private static Vector2 ScreenSize(Camera camera) => Vector2.Max(camera.ScreenRect.Size, Vector2.One);

    private void Fit()
    {
        fittedSize = renderCamera.IsAlive() ? SizeFor(ScreenSize(renderCamera)) : SizeFor(Engine.Screen);
        (Node.Size, Node.Scale) = (fittedSize, new Vector2(1 / Sprite.PixelsPerUnit));
    }
}
