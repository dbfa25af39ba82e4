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
