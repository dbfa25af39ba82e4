namespace Brindlecove.Stage.Hosting;

/// <summary>
/// All that an engine knows of the machine it runs on. The host also feeds <see cref="InputState"/> and steps the frames.
/// </summary>
public interface IHost
{
    IScreen Screen { get; }
    IAudioOutput Audio { get; }
    Folders Folders { get; }
    DeviceInfo Device { get; }

    /// <summary>The host's full-screen video player, where it has one.</summary>
    IVideoPlayer? Video { get; }

    IReadOnlyList<string> Arguments { get; }

    /// <summary>Where all unseeded chance of this run starts from.</summary>
    int RandomSeed { get; }

    /// <summary>Sends an HTTP HEAD request and follows redirects.</summary>
    Task<WebResult> HeadAsync(Uri address, TimeSpan timeout);

    void OpenUrl(string address);

    /// <summary>Starts a thread that works for the game. A host whose clock is not the real one decides when that work is done.</summary>
    void StartWorker(Thread worker) => worker.Start();

    /// <summary>
    /// Tells a host that may be waiting for input that work has been posted for the next frame. Any thread may call it.
    /// </summary>
    void Wake()
    {
    }

    /// <summary>Tells the host whether a text field wants typed text.</summary>
    void SetTextEntry(bool isOn);

    void Quit();
}

/// <summary>The logical screen: the size the game last asked for, whatever shape the window has been given since.</summary>
public interface IScreen
{
    int Width { get; }
    int Height { get; }
    bool IsFullScreen { get; set; }

    /// <summary>False where frames are drawn only on request, so that pictures need not be decoded in advance.</summary>
    bool IsDrawn { get; }

    /// <summary>The window size the game is made for.</summary>
    (int Width, int Height) DefaultSize { get; }

    DisplayMode Monitor { get; }

    /// <summary>The monitor's modes, from smallest to largest.</summary>
    IReadOnlyList<DisplayMode> Modes { get; }

    Rect SafeArea { get; }
    IReadOnlyList<Rect> Cutouts { get; }

    void SetResolution(int width, int height, bool isFullScreen);
}

public interface IAudioOutput
{
    /// <summary>Starts a clip, or gives none where there is nothing to play it on.</summary>
    IVoice? Play(AudioClip clip, float gain);
}

/// <summary>One sounding clip. Disposing of it silences it.</summary>
public interface IVoice : IDisposable
{
    float Gain { set; }
}

public interface IVideoPlayer
{
    /// <summary>Goes to the first frame and blanks the picture.</summary>
    void Rewind();

    /// <summary>Completes at the video's end.</summary>
    Task PlayAsync(string name);
}

/// <summary>The command-line switches that every host knows.</summary>
public static class Switches
{
    public const string Width = "--width";
    public const string Height = "--height";
    public const string FullScreen = "--fullscreen";
}

public readonly record struct DisplayMode(int Width, int Height, float RefreshRate)
{
    public override string ToString() => $"{Width} x {Height} @ {RefreshRate:0}Hz";
}

public enum WebOutcome
{
    Success,
    ConnectionError,
    ProtocolError,
}

public readonly record struct WebResult(WebOutcome Outcome, int StatusCode);

/// <param name="Application">The folder of the program itself.</param>
/// <param name="Resources">The baked resources.</param>
/// <param name="Shipped">Read-only data files that come with the program.</param>
/// <param name="Persistent">The player's data.</param>
public sealed record Folders(string Application, string Resources, string Shipped, string Persistent)
{
    public string LogFile { get; init; } = "";

    /// <summary>
    /// The resource folder: beside a published program, a few folders above one in a build tree, or in the Resources of the
    /// application bundle whose Contents hold the program.
    /// </summary>
    public static string FindResources(string? programFolder = null)
    {
        for (var folder = new DirectoryInfo(programFolder ?? AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }

            var bundled = Path.Combine(folder.FullName, "Resources");
            if (folder.Name == "Contents" && Directory.Exists(Path.Combine(folder.FullName, "MacOS")) && Directory.Exists(bundled))
            {
                return bundled;
            }
        }

        throw new DirectoryNotFoundException("The resources folder is missing.");
    }
}
