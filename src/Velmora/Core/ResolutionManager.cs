using Brindlecove.LogKit;
using Environment = Brindlecove.GameKit.Misc.Environment;

namespace Brindlecove.Velmora.Core;

/// <summary>Chooses a window size that fits the monitor, and switches between window and full screen.</summary>
public sealed class ResolutionManager : Component
{
    internal Vector2[] supportedAspectRatios = [];

    private const string FullScreenWidthKey = "fullscreen.width";
    private const string FullScreenHeightKey = "fullscreen.height";
    private const int WindowFrame = 75;

    private static readonly ILog log = LogManager.GetLogger(typeof(ResolutionManager));

    private static readonly DesktopResolution[] Resolutions =
    [
        new(360, 240), new(480, 320), new(960, 640), new(1152, 768), new(1440, 960),
        new(1920, 1280), new(2160, 1440), new(2736, 1824), new(3000, 2000), new(4500, 3000),
        new(320, 240), new(640, 480), new(768, 576), new(800, 600), new(1024, 768),
        new(1152, 864), new(1400, 1050), new(1600, 1200), new(2048, 1536), new(3200, 2400),
        new(400, 240), new(800, 480), new(1280, 768), new(1280, 1024), new(2560, 2048), new(5120, 4096),
        new(854, 480), new(1024, 576), new(1152, 648), new(1280, 720), new(1600, 900), new(1920, 1080),
        new(2048, 1152), new(2560, 1440), new(3200, 1800), new(3840, 2160), new(5120, 2880), new(7680, 4320),
        new(768, 480), new(960, 600), new(1040, 650), new(1088, 680), new(1120, 700), new(1152, 720), new(1200, 750),
        .. Enumerable.Range(0, 21).Select(step => new DesktopResolution(1280 + 80 * step, 800 + 50 * step)), new(3360, 2100),
        new(1360, 768), new(1366, 768), new(3200, 2048), new(3840, 1600), new(3840, 2400), new(1136, 640), new(1334, 750), new(3440, 1440),
    ];

    private static IScreen Screen => Engine.Screen;

    public static DesktopResolution GetResolution(bool isFullScreen)
    {
        var (width, height) = isFullScreen
            ? new DesktopResolution(StoredSide(FullScreenWidthKey, 2560), StoredSide(FullScreenHeightKey, 1600))
            : GetResolution4Windowed(Screen.Monitor);
        return new(
            Environment.GetHasArg(Switches.Width) ? Screen.Width : width, Environment.GetHasArg(Switches.Height) ? Screen.Height : height);
    }

    public static void SetFullScreenResolution()
    {
        if (Screen.IsFullScreen)
        {
            Engine.Preferences.Set(FullScreenWidthKey, Screen.Width);
            Engine.Preferences.Set(FullScreenHeightKey, Screen.Height);
            log.LogFormat(LogType.Log, "stored fullscreen resolution {0} x {1}", Screen.Width, Screen.Height);
        }
    }

    /// <summary>Takes four frames, so that the window system has changed the mode before it is given the size.</summary>
    public async Task SetResolution(int width, int height, bool isFullScreen, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        Screen.IsFullScreen = isFullScreen;
        await Wait.EndOfFrame;
        await Wait.EndOfFrame;
        log.LogFormat(LogType.Log, "set resolution {0} x {1} fullscreen {2}", width, height, isFullScreen);
        cancellation.ThrowIfCancellationRequested();
        Screen.SetResolution(width, height, isFullScreen);
        await Wait.EndOfFrame;
        await Wait.EndOfFrame;
    }

    public async Task SetDefaultResolution(CancellationToken cancellation)
    {
        await SetResolution(Screen.DefaultSize.Width, Screen.DefaultSize.Height, isFullScreen: true, cancellation);
        log.LogFormat(LogType.Log, "Screen {0} x {1} full screen {2}", Screen.Width, Screen.Height, Screen.IsFullScreen);
    }

    public bool GetIsNotSupportedRatio(out float currentRatio)
    {
        log.Method();
        currentRatio = (float)Screen.Width / Screen.Height;
        return !GetIsSupportedRatio(currentRatio);
    }

    private static int StoredSide(string key, int fallback) =>
        Engine.Preferences.GetInt(key, fallback) is > 0 and var side ? side : fallback;

    private static DesktopResolution GetResolution4Windowed(DisplayMode currentResolution)
    {
        var modes = Screen.Modes.Select(mode => new DesktopResolution(mode.Width, mode.Height)).Distinct().ToList();
        LogSizes("resolutions", Resolutions);
        LogSizes("monitor resolutions", modes);
        var ideal = new DesktopResolution(Screen.DefaultSize.Width, Screen.DefaultSize.Height);
        var currentRatio = (float)currentResolution.Width / currentResolution.Height;
        log.LogFormat(LogType.Log, "defaults {0} x {1}", ideal.Width, ideal.Height);
        log.LogFormat(LogType.Log, "idealAspectRation {0} vs currentAspectRatio {1}", ideal.AspectRatio, currentRatio);

        var (maxWidth, maxHeight) = (modes.LastOrDefault().Width - WindowFrame, modes.LastOrDefault().Height - WindowFrame);
        log.LogFormat(LogType.Log, "finding resolutions below {0} x {1}", maxWidth, maxHeight);
        var candidates = Resolutions.Where(size => size.Width <= maxWidth && size.Height <= maxHeight)
            .OrderByDescending(size => size.Height).ThenByDescending(size => size.Width).ToList();
        log.LogFormat(LogType.Log, "currentAspectRatio {0} idealAspectRation {1}", currentRatio, ideal.AspectRatio);
        foreach (var candidate in candidates)
        {
            log.LogFormat(LogType.Log, "{0} x {1} @ {2}", candidate.Width, candidate.Height, candidate.AspectRatio);
            if (AreClose(candidate.AspectRatio, ideal.AspectRatio))
            {
                return candidate;
            }
        }

        return candidates.FirstOrDefault(new DesktopResolution(Screen.Width, Screen.Height));
    }

    private static void LogSizes(string heading, IEnumerable<DesktopResolution> sizes)
    {
        log.Log(heading);
        foreach (var (width, height) in sizes)
        {
            log.LogFormat(LogType.Log, "{0} x {1}", width, height);
        }
    }

    private static bool AreClose(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    private bool GetIsSupportedRatio(float currentRatio) => supportedAspectRatios.Any(ratio =>
    {
        log.LogFormat(LogType.Log, "checking... current {0} target {1}:{2} {3}", currentRatio, ratio.X, ratio.Y, ratio.X / ratio.Y);
        return AreClose(MathF.Truncate(ratio.X / ratio.Y * 100) / 100, MathF.Truncate(currentRatio * 100) / 100);
    });
}
