using Brindlecove.LogKit;
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Game;

/// <summary>The lens that follows the pointer. Its node is inactive while it is put away.</summary>
public sealed class Magnify : CanvasGroupBehaviour
{
    private static readonly ILog log = LogManager.GetLogger("Magnify");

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
        var (width, height, scale) = (Engine.Screen.Width, Engine.Screen.Height, CalcScreenScale());
        log.LogFormat(LogType.Log, "scale {0} {1} x {2} size {3}", scale, width, height, new Vector2(Node.Width, Node.Height) * scale);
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

    /// <summary>The screen against the reference layout, by whichever side fills it.</summary>
    private float CalcScreenScale()
    {
        var (width, height) = ((float)Engine.Screen.Width, (float)Engine.Screen.Height);
        return width / height > 1.6f ? width / 2560 : height / 1600;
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
