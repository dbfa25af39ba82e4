namespace Brindlecove.Stage.Input;

/// <summary>
/// The keys, mouse and fingers as this frame sees them. The host queues events at any time; a frame takes them only up to
/// the point where one would hide another, so a press shorter than a frame is still held for one and no release is lost.
/// The first finger down also acts as the mouse with its left button.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> queue = new();
    private readonly Switchboard<Key> keys = new();
    private readonly Switchboard<PointerButton> buttons = new();
    private readonly List<Touch> touches = [];
    private readonly List<Keystroke> keystrokes = [];
    private long? leadingFinger;

    private enum Kind
    {
        Key,
        Text,
        Move,
        Leave,
        Button,
        Wheel,
        FingerMove,
        Finger,
        ReleaseAll,
    }

    /// <summary>In logical pixels from the lower left of the screen.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True while a mouse is over the window or a finger is down.</summary>
    public bool HasPointer { get; private set; }

    /// <summary>True when the pointer is a mouse, which can hover.</summary>
    public bool IsMouse { get; private set; }

    /// <summary>Notches turned in this frame; up and right are positive.</summary>
    public Vector2 Wheel { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;
    public IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    public bool IsHeld(Key key) => keys.Held.Contains(key);

    public bool WasPressed(Key key) => keys.Changed.Contains(key) && IsHeld(key);

    public bool WasReleased(Key key) => keys.Changed.Contains(key) && !IsHeld(key);

    public bool IsHeld(PointerButton button) => buttons.Held.Contains(button);

    public bool WasPressed(PointerButton button) => buttons.Changed.Contains(button) && IsHeld(button);

    public bool WasReleased(PointerButton button) => buttons.Changed.Contains(button) && !IsHeld(button);

    public void QueueKey(Key key, bool isDown) => queue.Enqueue(new(Kind.Key, (long)key, isDown));

    public void QueueText(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public void QueueMouseMove(Vector2 position) => queue.Enqueue(new(Kind.Move, Point: position));

    public void QueueMouseLeave() => queue.Enqueue(new(Kind.Leave));

    public void QueueMouseButton(PointerButton button, bool isDown) => queue.Enqueue(new(Kind.Button, (long)button, isDown));

    public void QueueWheel(Vector2 notches) => queue.Enqueue(new(Kind.Wheel, Point: notches));

    public void QueueFinger(long id, Vector2 position, bool isDown) => queue.Enqueue(new(Kind.Finger, id, isDown, position));

    public void QueueFingerMove(long id, Vector2 position) => queue.Enqueue(new(Kind.FingerMove, id, Point: position));

    /// <summary>A window that loses the focus is not told of releases, so everything held is let go.</summary>
    internal void ReleaseAll() => queue.Enqueue(new(Kind.ReleaseAll));

    /// <summary>True when the frame took input, or when some waits for the next one.</summary>
    internal bool IsBusy => TookAny || queue.Count > 0;

    private bool TookAny { get; set; }

    internal void BeginFrame()
    {
        TookAny = queue.Count > 0;
        keys.Changed.Clear();
        buttons.Changed.Clear();
        keystrokes.Clear();
        Wheel = Vector2.Zero;
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        }

        HasPointer &= IsMouse || leadingFinger is not null;
        while (queue.TryPeek(out var next) && !WouldHideAnother(next))
        {
            Apply(queue.Dequeue());
        }
    }

    private bool WouldHideAnother(Event next) => next.Kind switch
    {
        Kind.Key => keys.Changed.Contains((Key)next.Code),
        Kind.Move or Kind.Button or Kind.Leave => buttons.Changed.Count > 0,
        Kind.Finger or Kind.FingerMove => IndexOf(next.Code) is >= 0 and var i
            ? touches[i].Phase is TouchPhase.Began or TouchPhase.Ended
            : leadingFinger is null && buttons.Changed.Count > 0,
        Kind.ReleaseAll => keys.Changed.Count + buttons.Changed.Count > 0,
        _ => false,
    };

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Key:
                keys.Set((Key)next.Code, next.IsDown);
                if (next.IsDown)
                {
                    keystrokes.Add(new Keystroke((Key)next.Code, null));
                }

                break;
            case Kind.Text:
                keystrokes.Add(new Keystroke(Key.None, next.Text));
                break;
            case Kind.Move:
                (PointerPosition, HasPointer, IsMouse) = (next.Point, true, true);
                break;
            case Kind.Leave:
                HasPointer = false;
                break;
            case Kind.Button:
                buttons.Set((PointerButton)next.Code, next.IsDown);
                break;
            case Kind.Wheel:
                Wheel += next.Point;
                break;
            case Kind.ReleaseAll:
                keys.ReleaseAll();
                buttons.ReleaseAll();
                touches.ToList().ForEach(touch => ApplyFinger(new Event(Kind.Finger, touch.Id, false, touch.Position)));
                break;
            default:
                ApplyFinger(next);
                break;
        }
    }

    private void ApplyFinger(Event finger)
    {
        var index = IndexOf(finger.Code);
        var isLift = finger is { Kind: Kind.Finger, IsDown: false };
        if (index >= 0)
        {
            var before = touches[index];
            touches[index] = new Touch(
                finger.Code, finger.Point, before.Delta + finger.Point - before.Position, isLift ? TouchPhase.Ended : TouchPhase.Moved);
        }
        else if (finger.IsDown)
        {
            leadingFinger = touches.TrueForAll(static touch => touch.Phase == TouchPhase.Ended) ? finger.Code : leadingFinger;
            touches.Add(new Touch(finger.Code, finger.Point, Vector2.Zero, TouchPhase.Began));
        }

        if (finger.Code == leadingFinger)
        {
            (PointerPosition, HasPointer, IsMouse) = (finger.Point, true, false);
            buttons.Set(PointerButton.Left, !isLift);
            leadingFinger = isLift ? null : leadingFinger;
        }
    }

    private int IndexOf(long finger) => touches.FindIndex(touch => touch.Id == finger);

    private readonly record struct Event(Kind Kind, long Code = 0, bool IsDown = false, Vector2 Point = default, string? Text = null);

    private sealed class Switchboard<T>
    {
        public HashSet<T> Held { get; } = [];
        public HashSet<T> Changed { get; } = [];

        public void Set(T control, bool isDown)
        {
            if (isDown ? Held.Add(control) : Held.Remove(control))
            {
                Changed.Add(control);
            }
        }

        public void ReleaseAll()
        {
            Changed.UnionWith(Held);
            Held.Clear();
        }
    }
}
