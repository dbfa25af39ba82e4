namespace Brindlecove.Stage.Ui;

/// <summary>
/// Makes its node cover the screen, in units that give at least <see cref="ReferenceSize"/> on any screen shape. A canvas lies
/// in the world at 100 units to one, so with the default camera canvas and world positions agree.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(2560, 1600);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFor(IScreen screen) => MathF.Min(screen.Width / ReferenceSize.X, screen.Height / ReferenceSize.Y);

    public static Vector2 SizeFor(IScreen screen) => new Vector2(screen.Width, screen.Height) / ScaleFor(screen);

    protected internal override void OnAttached() => Fit();

    protected internal override void OnCreated()
    {
        Fit();
        Engine.ScreenChanged += Fit;
    }

    protected internal override void OnDestroyed() => Engine.ScreenChanged -= Fit;

    private void Fit() => (Node.Size, Node.Scale) = (SizeFor(Engine.Screen), new Vector2(1 / Sprite.PixelsPerUnit));
}
