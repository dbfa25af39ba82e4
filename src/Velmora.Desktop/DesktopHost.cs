using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Runs an engine in a window.</summary>
public sealed class DesktopHost(Window window, Folders folders, IReadOnlyList<string> arguments, Journal journal) : IHost, IDisposable
{
    /// <summary>The line that the log gets when the first frame is on the screen, which the bench times the start by.</summary>
    public const string FirstFrameLine = "The first frame is shown.";

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);

    private readonly Speakers speakers = new(journal);
    private volatile bool isQuitting;
    private long framesDrawn;

    public IScreen Screen => window;
    public IAudioOutput Audio => speakers;
    public Folders Folders => folders;
    public IVideoPlayer? Video => null;
    public IReadOnlyList<string> Arguments => arguments;
    public int RandomSeed { get; } = Random.Shared.Next();

    /// <summary>How many frames have been drawn and presented so far. Any thread may read it.</summary>
    public long FramesDrawn => Interlocked.Read(ref framesDrawn);

    public DeviceInfo Device { get; } =
        new(OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux)
        {
            Model = "PC",
            Name = Environment.MachineName,
            OperatingSystem = RuntimeInformation.OSDescription,
            Processor = RuntimeInformation.ProcessArchitecture.ToString(),
            ProcessorCount = Environment.ProcessorCount,
            MemoryMegabytes = SDL_GetSystemRAM(),
            Graphics = window.Graphics,
            Locale = CultureInfo.CurrentUICulture.Name,
        };

    public async Task<WebResult> HeadAsync(Uri address, TimeSpan timeout)
    {
        using var client = new HttpClient { Timeout = timeout };
        using var request = new HttpRequestMessage(HttpMethod.Head, address);
        request.Headers.UserAgent.ParseAdd(Brindlecove.Velmora.VelmoraGame.ProductName);
        try
        {
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            return new WebResult(response.IsSuccessStatusCode ? WebOutcome.Success : WebOutcome.ProtocolError, (int)response.StatusCode);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return new WebResult(WebOutcome.ConnectionError, 0);
        }
    }

    public void OpenUrl(string address)
    {
        if (!SDL_OpenURL(address))
        {
            journal.Warn($"{address} cannot be opened: {SDL_GetError()}");
        }
    }

    public void SetTextEntry(bool isOn) => window.SetTextEntry(isOn);

    public void Quit()
    {
        isQuitting = true;
        Wake();
    }

    public unsafe void Wake()
    {
        var wake = new SDL_Event { type = (uint)EventPump.Wake };
        SDL_PushEvent(&wake);
    }

    /// <summary>
    /// Runs frames until the game or the player ends it. They go on while the window is minimised or hidden, but game time
    /// stands still then (<see cref="Engine.IsPaused"/>), and a minimised window is not drawn. Only what has changed is drawn;
    /// while nothing changes or is due, the host sleeps until input comes, for at most <see cref="Engine.LongestRest"/>.
    /// </summary>
    public unsafe void Run(Engine engine)
    {
        // A logout or a Ctrl+C ends the game as closing its window does, with a last save.
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        var events = new EventPump(window, engine, Quit);
        XErrors.Install(
            reason =>
            {
                journal.Warn(reason);
                Quit();
            },
            reason =>
            {
                journal.Warn(reason);
                journal.Guard(() => engine.SetFocus(false));
            });
        var frame = new Frame(window, engine.Renderer.DrawChanges);
        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!isQuitting)
        {
            events.Drain();
            var now = clock.Elapsed;
            engine.Step((now - last).TotalSeconds);
            last = now;
            frame.IsLost |= events.IsPictureLost;
            frame.IsShown = false;
            if (!window.IsMinimized)
            {
                journal.Guard(frame, static frame => frame.IsShown = frame.Window.PresentChanges(frame.Paint, frame.IsLost));
                frame.IsLost &= !frame.IsShown;
            }

            if (frame.IsShown && Interlocked.Increment(ref framesDrawn) == 1)
            {
                journal.Write(LogType.Log, FirstFrameLine);
            }

            // Each frame is due one step after the last was, so the rate holds however early or late a sleep ends.
            due = TimeSpan.FromTicks(Math.Max((due + FrameTime).Ticks, (clock.Elapsed - FrameTime).Ticks));
            var rest = frame.IsShown ? TimeSpan.Zero : TimeSpan.FromSeconds(engine.RestTime);
            if (rest <= FrameTime)
            {
                SDL_DelayNS((ulong)Math.Max(0, (due - clock.Elapsed).TotalNanoseconds));
            }
            else if ((int)Math.Ceiling((last + rest - clock.Elapsed).TotalMilliseconds) is > 0 and var wait && !isQuitting)
            {
                // Input ends the wait at once, and is answered in the frame that follows. A wait of no time at all would be
                // taken by SDL as one without end, so a frame that has outlasted its rest goes on at once.
                SDL_WaitEventTimeout(null, wait);
            }
        }

        // The game saves when it loses the focus, and at no other moment of its ending.
        engine.SetFocus(false);
    }

    public void Dispose() => speakers.Dispose();

    // A second signal is left to kill a game that has not heeded the first.
    private void QuitOnSignal(PosixSignalContext signal)
    {
        (signal.Cancel, isQuitting) = (!isQuitting, true);
        Wake();
    }

    /// <summary>What one frame of <see cref="Run"/> draws with, and what it found.</summary>
    private sealed class Frame(Window window, ChangePainter paint)
    {
        public Window Window => window;
        public ChangePainter Paint => paint;

        /// <summary>The window has lost its picture since it was last shown.</summary>
        public bool IsLost { get; set; } = true;

        public bool IsShown { get; set; }
    }
}
