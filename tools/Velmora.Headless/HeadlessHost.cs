namespace Velmora.Headless;

/// <summary>A machine that is whatever a test says: no window, no sound, no network, and a folder of its own.</summary>
public sealed class HeadlessHost(string? home = null) : IHost, IScreen, IAudioOutput
{
    /// <summary>Holds the folders "app" and "data". A game that is started again keeps it.</summary>
    public string Home { get; } = home ?? Directory.CreateTempSubdirectory("velmora-").FullName;

    public IScreen Screen => this;
    public IAudioOutput Audio => this;
    public Folders Folders =>
        new(Path.Combine(Home, "app"), Folders.FindResources(), Path.Combine(Home, "app"), Path.Combine(Home, "data"));
    public DeviceInfo Device { get; set; } = new(Platform.Linux);
    public IVideoPlayer? Video { get; set; }
    public IReadOnlyList<string> Arguments { get; set; } = [];
    public int RandomSeed { get; set; } = 1;

    public int Width { get; set; } = 1600;
    public int Height { get; set; } = 1000;
    public bool IsFullScreen { get; set; }
    public bool IsDrawn { get; set; }
    public (int Width, int Height) DefaultSize { get; set; } = (1600, 1000);
    public DisplayMode Monitor => Modes is [.., var last] ? last : default;
    public IReadOnlyList<DisplayMode> Modes { get; set; } = [new(1280, 720, 60), new(1920, 1080, 60)];
    public Insets UnsafeEdges { get; set; }
    public Rect SafeArea => new(UnsafeEdges.Left, UnsafeEdges.Bottom, Width - UnsafeEdges.Total.X, Height - UnsafeEdges.Total.Y);
    public IReadOnlyList<Rect> Cutouts => [];

    /// <summary>What every web request is answered with.</summary>
    public WebResult WebAnswer { get; set; } = new(WebOutcome.Success, 200);

    /// <summary>
    /// What becomes of a worker thread. A minute of game time passes here in a moment, so it is waited for: its work then takes no
    /// game time, and a run repeats exactly.
    /// </summary>
    public Action<Thread> RunWorker { get; set; } = worker =>
    {
        worker.Start();
        worker.Join();
    };

    private int wakes;

    /// <summary>How often the game has asked for a frame to come at once. Any thread may ask.</summary>
    public int Wakes => Volatile.Read(ref wakes);

    public List<string> PlayedSounds { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public bool HasQuit { get; set; }

    /// <summary>Puts a file under <see cref="Home"/>, such as "app/config.json".</summary>
    public HeadlessHost With(string path, string text)
    {
        var file = Path.Combine(Home, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return this;
    }

    public void Wake() => Interlocked.Increment(ref wakes);

    public void SetResolution(int width, int height, bool isFullScreen) => (Width, Height, IsFullScreen) = (width, height, isFullScreen);

    public IVoice? Play(AudioClip clip, float gain)
    {
        PlayedSounds.Add(clip.Name);
        return null;
    }

    public Task<WebResult> HeadAsync(Uri address, TimeSpan timeout) => Task.FromResult(WebAnswer);

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    public void StartWorker(Thread worker) => RunWorker(worker);

    public void SetTextEntry(bool isOn)
    {
    }

    public void Quit() => HasQuit = true;
}
