namespace Velmora.Desktop;

/// <summary>The window, and the logical screen that is fitted into it.</summary>
public sealed unsafe class Window : IScreen, IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>What the OpenGL of a machine without a graphics card calls itself.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    private readonly SDL_Window* handle;
    private readonly IPresenter presenter;
    private bool isFullScreen;

    /// <summary>Where the window was and how large, before it went full screen; kept until it is put back there.</summary>
    private (int X, int Y, int Width, int Height)? windowed;

    public Window(string title, int? width, int? height, bool isFullScreen)
    {
        // Fingers are told apart from the mouse by the engine, which makes the first of them a pointer itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new PlatformException("there is no display to open a window on.");
        }

        var room = MathF.Min(1, MathF.Min((Monitor.Width - 80f) / DefaultSize.Width, (Monitor.Height - 80f) / DefaultSize.Height));
        (Width, Height) = isFullScreen
            ? (Monitor.Width, Monitor.Height)
            : ((int)(DefaultSize.Width * room), (int)(DefaultSize.Height * room));
        (Width, Height) = (width ?? Width, height ?? Height);

        GlPresenter.RequestFormat();
        handle = SDL_CreateWindow(title, Width, Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var accelerated = handle is null ? null : GlPresenter.TryCreate(handle);

        // OpenGL drawn by the processor costs far more for each change than drawing it in memory, where only the changed part
        // of the picture is then sent to the window.
        if (accelerated?.Graphics.Name is { } renderer && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            accelerated.Dispose();
            accelerated = null;
        }

        if (accelerated is null)
        {
            SDL_DestroyWindow(handle);

            // SDL would otherwise put the picture in memory through a renderer of its own, which copies all of it every time.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = SDL_CreateWindow(title, Width, Height, Flags);
        }

        presenter = handle is null
            ? throw new PlatformException($"no window can be opened: {SDL_GetError()}")
            : accelerated ?? (IPresenter)new SoftwarePresenter(handle);
        SDL_SetWindowMinimumSize(handle, 320, 200);
        IsFullScreen = isFullScreen;

        // A game started in full screen has no window to go back to: leaving full screen makes the one it asks for.
        windowed = null;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool IsDrawn => true;
    public (int Width, int Height) DefaultSize => (1600, 1000);
    public Rect SafeArea => new(0, 0, Width, Height);
    public IReadOnlyList<Rect> Cutouts => [];
    public GraphicsInfo Graphics => presenter.Graphics;
    public bool IsMinimized => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The window is minimised, or hidden, as when its desktop is not shown: the player cannot see it.</summary>
    public bool IsAway => (SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>
    /// Full screen takes the desktop's own mode, whatever size the game asks for, since the picture is fitted into the window
    /// anyway; leaving it puts the window back as it was.
    /// </summary>
    public bool IsFullScreen
    {
        get => isFullScreen;
        set
        {
            isFullScreen = value;
            if (value == SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            {
                return;
            }

            if (value)
            {
                // Where the window is now, after any move that has not yet been read from the queue.
                SDL_PumpEvents();
                int x, y, width, height;
                SDL_GetWindowPosition(handle, &x, &y);
                SDL_GetWindowSize(handle, &width, &height);
                windowed = (x, y, width, height);
                SDL_SetWindowFullscreenMode(handle, null);
            }

            SDL_SetWindowFullscreen(handle, value);
            SDL_SyncWindow(handle);
            if (!value && windowed is { } was)
            {
                SDL_SetWindowSize(handle, was.Width, was.Height);
                SDL_SetWindowPosition(handle, was.X, was.Y);
                SDL_SyncWindow(handle);
            }
        }
    }

    public DisplayMode Monitor =>
        SDL_GetDesktopDisplayMode(Display) is not null and var mode ? new(mode->w, mode->h, mode->refresh_rate) : new(1920, 1080, 60);

    public IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            // A window is measured in the desktop's units, so modes with more pixels than the desktop has are of no use to it.
            var (desktop, modes) = (Monitor, new List<DisplayMode> { Monitor });
            using var listed = SDL_GetFullscreenDisplayModes(Display);
            for (var i = 0; i < listed?.Count; i++)
            {
                modes.Add(new DisplayMode(listed[i].w, listed[i].h, listed[i].refresh_rate));
            }

            return [.. modes.Where(mode => mode.Width <= desktop.Width && mode.Height <= desktop.Height)
                .OrderBy(mode => mode.Width * mode.Height)];
        }
    }

    private SDL_DisplayID Display => handle is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForWindow(handle);

    /// <summary>The window's size in the units that mouse positions come in.</summary>
    public Vector2 Extent
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// Gives the game the logical screen it asks for. The window takes that size too, unless it is full screen or has just been put
    /// back where it was before full screen; the picture is fitted into whatever the window is.
    /// </summary>
    public void SetResolution(int width, int height, bool isFullScreen)
    {
        var wasRestored = !this.isFullScreen && windowed is not null;
        (Width, Height, IsFullScreen) = (width, height, isFullScreen);
        if (isFullScreen)
        {
            return;
        }

        if (wasRestored)
        {
            windowed = null;
            return;
        }

        SDL_SetWindowSize(handle, width, height);
        SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>From the window's units, counted from its top left, to the logical screen.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var picture = Renderer.Fit(this, (int)Extent.X, (int)Extent.Y);
        return new Vector2((point.X - picture.Left) / picture.Width * Width, (picture.Bottom - point.Y) / picture.Height * Height);
    }

    public void SetTextEntry(bool isOn) => _ = isOn ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);

    public void Present(Painter paint) => presenter.Present(paint);

    /// <summary>Redraws what has changed since the last call, and shows it; true when a frame was shown.</summary>
    /// <param name="isLost">The window has lost what it showed, as when it is uncovered, and must be shown again.</param>
    public bool PresentChanges(ChangePainter paint, bool isLost) => presenter.PresentChanges(paint, isLost);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }
}
