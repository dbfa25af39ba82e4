namespace Brindlecove.Velmora.Game;

/// <summary>Zooms a level's camera with two fingers and pans it with one, and eases it back inside the picture afterwards.</summary>
public sealed class PinchZoom(Camera pzCamera) : Component
{
    /// <summary>The change of the camera's size for each pixel by which the fingers' distance changes.</summary>
    internal float orthoZoomSpeed = 0.012f;

    internal float smoothTime = 0.1f;
    internal float minOrthographicSize = 3.5f;
    internal float maxOrthographicSize = 12.5f;

    // A wider screen cuts off enough of the picture to pan even without zoom.
    private const float Wide = 16f / 9;

    private Vector2 currentVelocity;
    private Vector2 speed;
    private float startingSize;
    private Vector2 startingPosition;
    private bool isFingerTaken;

    public bool IsEnabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    public bool GetIsZoomedIn() => MathF.Abs(pzCamera.Size - startingSize) > 0.01f;

    /// <summary>Brings a place into view, if zoom may have put it out of it.</summary>
    public void PanTo(Vector2 position)
    {
        if (IsEnabled && GetIsZoomedIn())
        {
            pzCamera.Node.Position = position;
        }
    }

    public void ResetPinchZoom() => (pzCamera.Size, pzCamera.Node.Position) = (startingSize, startingPosition);

    protected override void OnCreated() => (startingSize, startingPosition, Enabled) = (pzCamera.Size, pzCamera.Node.Position, false);

    protected override void OnFrame()
    {
        switch (Engine.Input.Touches)
        {
            case [var first, var second]:
                var previous = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
                Resize(pzCamera.Size + (previous - Vector2.Distance(first.Position, second.Position)) * orthoZoomSpeed);
                isFingerTaken = false;
                break;
            case [{ Phase: not TouchPhase.Ended } touch] when pzCamera.Aspect > Wide || GetIsZoomedIn():
                Pan(touch);
                break;
            default:
                EaseBack();
                break;
        }
    }

    private void Pan(Touch touch)
    {
        // If the picture followed a finger that drags an item, the item would never get anywhere.
        isFingerTaken = touch.Phase == TouchPhase.Began ? Engine.Pointers.Target is not null : isFingerTaken;
        if (!isFingerTaken)
        {
            pzCamera.Node.Position -= pzCamera.ScreenToWorld(touch.Position) - pzCamera.ScreenToWorld(touch.Position - touch.Delta);
        }
    }

    private void EaseBack()
    {
        var (camera, delta) = (pzCamera.Node, Engine.Clock.Delta);
        if (pzCamera.Size > startingSize)
        {
            camera.Position = startingPosition;
            Resize(Easing.Smooth(new Vector2(pzCamera.Size), new Vector2(startingSize), ref speed, smoothTime, delta).X);
        }

        var limit = Vector2.Max(Vector2.Zero, (ScenePicture.Size - pzCamera.View.Size) / 2);
        var inside = Vector2.Clamp(camera.Position, -limit, limit);
        camera.Position = Easing.Smooth(camera.Position, inside, ref currentVelocity, smoothTime, delta);
    }

    private void Resize(float size) => pzCamera.Size = Math.Clamp(size, minOrthographicSize, maxOrthographicSize);
}
