/*
 * Keeps a list of key shortcuts and, frame by frame, runs the actions of those whose key was just
 * released. AddListener and AddTimeScaleCheats fill the list, and each entry judges through
 * IsPressed whether it fires. OnStarted sets Enabled to what GetIsEnabled returns, which is false;
 * shortcuts can be added regardless of that.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.Player;

/// <summary>Keyboard shortcuts for developers. It switches itself off when it starts.</summary>
public sealed class DebugCheats : Component
{
    private static readonly ILog log = LogManager.GetLogger("DebugCheats");
    private static readonly float[] TimeScales = [0.1f, 0.25f, 0.5f, 0.75f, 1, 2, 3, 4];

    private readonly List<ListenerInfo> listeners = [];

#pragma warning disable IDE0051, IDE0052, CS0414 // A developer's build could switch the cheats on by the configuration; this one never does.
    [Inject] private readonly Config config = null!;
#pragma warning restore IDE0051, IDE0052, CS0414

    public void AddListener(EventModifiers modifiers, Key keyCode, Action? action) =>
        listeners.Add(new ListenerInfo(modifiers, keyCode, action));

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Shift, Control and a digit from 1 to 8 slow the game down or speed it up.</summary>
    public void AddTimeScaleCheats()
    {
        // The index is added to Digit1, so the digit keys must be consecutive in Key: Digit1 gives
        // 0.1, Digit5 the normal speed of 1, and Digit8 gives 4.
        foreach (var (index, scale) in TimeScales.Index())
        {
            AddListener(EventModifiers.Shift | EventModifiers.Control, Key.Digit1 + index, () => SetTimeScale(scale));
        }
    }

    protected override void OnStarted() => Enabled = GetIsEnabled();

    /// <summary>
    /// FindAll collects the matches in a new list before any action runs, so an action may add or
    /// remove listeners. Two entries for the same shortcut both run, in the order they were added.
    /// </summary>
    protected override void OnFrame() => listeners.FindAll(listener => listener.IsPressed).ForEach(listener => listener.Action?.Invoke());

    private static bool GetIsEnabled() => false;

    private static void SetTimeScale(float scale)
    {
        Engine.Clock.TimeScale = scale;
        log.Information("time scale {TimeScale}", scale);
    }

    private readonly record struct ListenerInfo(EventModifiers EventModifiers, Key KeyCode, Action? Action)
    {
        /// <summary>True when the key was just released with exactly the shortcut's modifiers held.</summary>
        public bool IsPressed
        {
            get
            {
                if (KeyCode == Key.None || !Engine.Input.WasReleased(KeyCode))
                {
                    return false;
                }

                var held = Held(Key.LeftShift, Key.RightShift, EventModifiers.Shift)
                    | Held(Key.LeftControl, Key.RightControl, EventModifiers.Control)
                    | Held(Key.LeftAlt, Key.RightAlt, EventModifiers.Alt);
                log.Debug(
                    "KeyCode {KeyCode} shiftKey {ShiftKey} controlKey {ControlKey} altKey {AltKey}", KeyCode,
                    held.HasFlag(EventModifiers.Shift), held.HasFlag(EventModifiers.Control), held.HasFlag(EventModifiers.Alt));
                // The match is exact: a shortcut with Shift and Control does not fire while Alt is
                // held too. Modifiers are read when the key is released, so letting go of Control
                // before the digit cancels the shortcut.
                return held == (EventModifiers & (EventModifiers.Shift | EventModifiers.Control | EventModifiers.Alt));
            }
        }

        private static EventModifiers Held(Key left, Key right, EventModifiers flag) =>
            Engine.Input.IsHeld(left) || Engine.Input.IsHeld(right) ? flag : EventModifiers.None;
    }
}
