using System.Diagnostics;

namespace Velmora.Workshop;

/// <summary>
/// A display for children that open windows. Where there is none, as in a plain terminal, a virtual one is started for as long
/// as this lives.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    private VirtualDisplay(Process? server) => this.server = server;

    public static VirtualDisplay Ensure()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return new VirtualDisplay(null);
        }

        return Open(2560, 1600);
    }

    /// <summary>Starts a virtual display of the given size, which this process's windows then open on, for as long as this lives.</summary>
    public static VirtualDisplay Open(int width, int height)
    {
        Process server;
        try
        {
            // The server picks a free number and writes it on the given descriptor, 1 being its output.
            server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("There is no display to open a window on, and no Xvfb to make one.");
        }

        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            throw new InvalidOperationException("There is no display to open a window on, and Xvfb could not make one.");
        }

        Environment.SetEnvironmentVariable("DISPLAY", $":{number.Trim()}");
        return new VirtualDisplay(server);
    }

    public void Dispose()
    {
        if (server is not null)
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
