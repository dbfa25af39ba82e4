using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Takes the X server's errors from Xlib, which would otherwise end the process on the spot, with nothing logged or saved, when
/// the window is destroyed from outside or the connection to the display is lost.
/// </summary>
internal static unsafe class XErrors
{
    private const byte BadWindow = 3;

    // Xlib has one handler of each kind for the whole process.
    private static Action<string>? onWindowLost;
    private static Action<string>? onDisplayLost;
    private static bool isWindowLost;

    /// <summary>
    /// From now on a window destroyed from outside is told to the first action, which ends the game in its own time; a lost
    /// display is told to the second, which must save at once, since the process then ends.
    /// </summary>
    public static void Install(Action<string> windowLost, Action<string> displayLost)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return;
        }

        (onWindowLost, onDisplayLost) = (windowLost, displayLost);
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var setIOErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        setErrorHandler(&OnError);
        setIOErrorHandler(&OnIOError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        var what = $"X error {error->errorCode}{(error->errorCode == BadWindow ? " (BadWindow)" : "")} for 0x{error->resourceId:x}, "
            + $"request {error->requestCode}.{error->minorCode}";
        if (error->errorCode == BadWindow)
        {
            // What the game still does with its window until it has ended fails alike, and has nothing more to say.
            if (isWindowLost)
            {
                return 0;
            }

            isWindowLost = true;
            onWindowLost?.Invoke($"The window has been destroyed from outside ({what}), and the game ends.");
        }
        else
        {
            Journal.Current?.Warn($"The display has refused a request: {what}.");
        }

        return 0;
    }

    // Xlib ends the process once this returns, so the game is saved here and ends cleanly of its own accord.
    [UnmanagedCallersOnly]
    private static int OnIOError(nint display)
    {
        onDisplayLost?.Invoke("The connection to the display is lost, and the game ends.");
        Environment.Exit(0);
        return 0;
    }
}
