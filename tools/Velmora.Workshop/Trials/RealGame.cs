using System.Diagnostics;

namespace Velmora.Workshop.Trials;

/// <summary>The real program in its window, worked from outside with xdotool and watched through its log.</summary>
public sealed class RealGame : IDisposable
{
    public const int Width = 1280;
    public const int Height = 800;

    private readonly Process process;
    private readonly List<string> log = [];
    private readonly bool isLaunched;
    private readonly int height;
    private string? window;
    private Process? clicker;

    /// <param name="launcher">What runs the program, when this system cannot (a compatibility layer); null runs it itself.</param>
    public RealGame(string program, string dataFolder, string? launcher = null, int width = Width, int height = Height)
    {
        this.height = height;
        string[] arguments = ["--data-dir", dataFolder, "--width", $"{width}", "--height", $"{height}"];
        var start = launcher is null ? new ProcessStartInfo(program, arguments) : new ProcessStartInfo(launcher, [program, .. arguments]);
        start.RedirectStandardOutput = true;
        start.WorkingDirectory = dataFolder;
        isLaunched = launcher is not null;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            lock (log)
            {
                log.Add(line.Data ?? "");
            }
        };
        process.BeginOutputReadLine();
    }

    public List<string> Log
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>A line of the program's status, such as VmRSS or VmHWM, in bytes; 0 once it has ended.</summary>
    public long Resident(string field) => Bench.MemoryBenchmark.Resident(field, $"{process.Id}");

    /// <summary>Waits for something, and gives a nudge at intervals for as long as it has not come.</summary>
    public void Until(Func<bool> condition, string what, Action? nudge = null)
    {
        for (var tenths = 1; !condition(); tenths++)
        {
            if (tenths == 1200)
            {
                throw new DriverException($"The real game did not get to {what}. Its log ends:\n{string.Join('\n', Log.TakeLast(30))}");
            }

            if (tenths % 30 == 0)
            {
                nudge?.Invoke();
            }

            Thread.Sleep(100);
        }
    }

    public void Click(Vector2 place) => Xdotool([.. MoveTo(place), "click", "1"]);

    /// <summary>Clicks at a place over and over, without waiting, until the game is disposed.</summary>
    public void KeepClicking(Vector2 place, TimeSpan gap) => clicker = Process.Start(
        "xdotool", [.. MoveTo(place), "click", "--repeat", $"{int.MaxValue}", "--delay", $"{gap.TotalMilliseconds:0}", "1"]);

    public void Drag(Vector2 from, Vector2 to) => Xdotool(
    [
        .. MoveTo(from), "mousedown", "1",
        .. Enumerable.Range(1, 4).SelectMany(step => MoveTo(Vector2.Lerp(from, to, step / 4f))), "mouseup", "1",
    ]);

    // Without a window manager nothing else gives the window the keyboard.
    public void Type(string text) => Xdotool(["windowfocus", "--sync", Window, "sleep", "0.3", "type", text]);

    /// <summary>
    /// Asks the program to end as closing its window does. A compatibility layer ends a program at once on a request to end, but
    /// passes an interrupt on as the console's Ctrl+C, which the game answers alike.
    /// </summary>
    public void Close() => Process.Start("sh", ["-c", $"kill -{(isLaunched ? "INT" : "TERM")} {process.Id}"]).WaitForExit();

    /// <summary>Destroys the window from outside, as a tool that kills windows does, and leaves the program to cope.</summary>
    public void DestroyWindow() => Xdotool(["windowkill", Window]);

    public void ExpectCleanEnd()
    {
        Until(() => process.HasExited, "its end");
        process.WaitForExit();
        var error = Log.Find(line =>
            line.StartsWith($"[{LogType.Error}]", StringComparison.Ordinal)
            || line.StartsWith($"[{LogType.Exception}]", StringComparison.Ordinal));
        if (process.ExitCode != 0 || error is not null)
        {
            throw new DriverException($"The real game ended with code {process.ExitCode}. {error}");
        }
    }

    public void Dispose()
    {
        clicker?.Kill();
        clicker?.Dispose();
        process.Kill();
        process.Dispose();
    }

    private string Window => window ??= Xdotool(["search", "--sync", "--onlyvisible", "--pid", $"{process.Id}"]).Split('\n')[0];

    private static string Xdotool(string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }

    private string[] MoveTo(Vector2 place) => ["mousemove", "--window", Window, $"{place.X:0}", $"{height - place.Y:0}", "sleep", "0.1"];
}
