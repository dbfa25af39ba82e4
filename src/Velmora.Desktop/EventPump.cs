/*
 * Empties SDL's event queue and turns what it finds into calls on the engine, its input queue or
 * the quit callback. DesktopHost.Run calls Drain at the top of each frame, before the engine
 * steps, so input that came during a sleep counts in the frame that follows. Drain passes each
 * event to Handle, which translates keys and buttons through ToKey and ToButton and positions
 * through the window's ToScreen. Events that may have spoilt the window's contents set
 * IsPictureLost, which Run reads after the drain.
 */
namespace Velmora.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
internal sealed unsafe class EventPump(Window window, Engine engine, Action quit)
{
    /// <summary>The user event that ends a wait for input, when the game has something to do.</summary>
    public static readonly SDL_EventType Wake = (SDL_EventType)SDL_RegisterEvents(1);

    private InputState Input => engine.Input;

    /// <summary>True once the window has lost what it showed, until <see cref="Drain"/> is next called.</summary>
    public bool IsPictureLost { get; private set; }

    /// <summary>Hands over all events that have come, and tells whether there were any.</summary>
    public bool Drain()
    {
        // Cleared before polling, so the flag speaks for this drain alone. Run gathers it into
        // Frame.IsLost, which stays set until a frame has really been shown.
        IsPictureLost = false;
        var isAny = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
            isAny = true;
        }

        return isAny;
    }

    /// <summary>
    /// Goes by the key's meaning in the user's layout, not its place on the keyboard. The digit
    /// range relies on Key.Digit0 to Digit9 being consecutive: SDLK_3 gives Key.Digit0 + 3.
    /// Key.None makes Handle drop the event.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_Z => Key.Z,

        // On many layouts the plus sign shares its key with the equals sign.
        SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS => Key.Plus,
        SDL_Keycode.SDLK_MINUS => Key.Minus,
        SDL_Keycode.SDLK_KP_PLUS => Key.KeypadPlus,
        SDL_Keycode.SDLK_KP_MINUS => Key.KeypadMinus,
        SDL_Keycode.SDLK_KP_0 => Key.Keypad0,
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        _ => Key.None,
    };

    /// <summary>
    /// Null for other buttons, such as the side ones; Handle then queues neither the move nor the
    /// press.
    /// </summary>
    private static PointerButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        // There is no default case, so Wake falls through here: its arrival has already ended the
        // wait in Run, and nothing else is asked of it.
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // DesktopHost.Quit only sets a flag and pushes Wake, so the rest of the queue is
                // still handled and the current frame still runs.
                quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                // A window restored while still hidden, or shown while still minimised, is still away.
                engine.SetPaused(window.IsAway);
                // Set on minimising too: Run draws nothing then, and its own flag holds the loss
                // until the window is back.
                IsPictureLost = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
                or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                IsPictureLost = true;
                break;
            // Repeats from a held key are queued as further presses, since e.key.repeat is not
            // looked at.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key.key) is not Key.None and var key:
                Input.QueueKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMouseMove(window.ToScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.QueueMouseLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ToButton(e.button.Button) is { } button:
                Input.QueueMouseMove(window.ToScreen(new Vector2(e.button.x, e.button.y)));
                // Queued after the move to the same spot, so that the press counts where it
                // happened even if no motion event came before it.
                Input.QueueMouseButton(button, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // A cancelled finger is queued as lifted, like FINGER_UP, so that it does not stay
                // down.
                Input.QueueFinger((long)e.tfinger.fingerID, Place(e.tfinger), e.Type == SDL_EventType.SDL_EVENT_FINGER_DOWN);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.QueueFingerMove((long)e.tfinger.fingerID, Place(e.tfinger));
                break;
        }
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window, unlike the mouse's window
    /// coordinates, so they are scaled before ToScreen: 0.25 across an Extent 800 wide is 200.
    /// </summary>
    private Vector2 Place(SDL_TouchFingerEvent finger) => window.ToScreen(new Vector2(finger.x, finger.y) * window.Extent);
}
