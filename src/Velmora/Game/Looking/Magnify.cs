namespace Brindlecove.Velmora.Game;

/// <summary>The lens that follows the pointer. Its node is inactive while it is put away.</summary>
public sealed class Magnify : CanvasGroupBehaviour
{
    internal Label lbl = null!;
    internal float duration;

    /// <summary>The range of the lens camera's size. The smaller, the stronger the lens.</summary>
    internal Spread magnification;

    /// <summary>The change of that size in each frame in which a key is held.</summary>
    internal float magnificationStep;

    private Camera magnifyCam = null!;
    private float defaultOrthographicSize;
    private Tween? transition;

    /// <summary>False again as soon as it begins to fade.</summary>
    public bool IsShown { get; private set; }

    public void Setup(Camera cam, float currentOrthographicSize)
    {
        (magnifyCam, defaultOrthographicSize) = (cam, cam.Size);
        Zoom(currentOrthographicSize);
    }

    public void Show()
    {
        transition?.Kill();
        (IsShown, Node.IsActive, CanvasGroup.Alpha) = (true, true, 1);
        FollowPointer();
        transition = Node.ScaleTo(1, duration).From(Vector2.Zero).SetEase(Ease.OutBack);
    }

    public void Hide(bool isImmediate = false)
    {
        if (IsShown)
        {
            IsShown = false;
            transition?.Kill();
            transition = CanvasGroup.FadeTo(0, duration).OnComplete(() => Node.IsActive = false);
        }

        Node.IsActive &= !isImmediate;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.IsHeld(Key.Plus) || input.IsHeld(Key.KeypadPlus))
        {
            Zoom(magnifyCam.Size - magnificationStep);
        }

        if (input.IsHeld(Key.Minus) || input.IsHeld(Key.KeypadMinus))
        {
            Zoom(magnifyCam.Size + magnificationStep);
        }

        if (input.WasReleased(Key.Digit0) || input.WasReleased(Key.Keypad0))
        {
            Zoom(defaultOrthographicSize);
        }

        FollowPointer();
    }

    private void Zoom(float size) => magnifyCam.Size = Math.Clamp(size, magnification.Min, magnification.Max);

    private void FollowPointer()
    {
        var point = new Rect(0, 0, Engine.Screen.Width, Engine.Screen.Height).Clamp(Engine.Input.PointerPosition);
        magnifyCam.Node.Position = Engine.MainCamera.ScreenToWorld(point);
        Node.Position = Engine.CanvasCamera.ScreenToWorld(point);
        lbl.Text = $"{Engine.MainCamera.Size * 0.5f / magnifyCam.Size:0}X";
    }
}
