/*
 * Works the real `Window`, the `DesktopHost` and the built desktop program on a virtual display
 * that is opened for a test and closed in `Dispose`. The tests act through `Window` or `RealGame`
 * on one side and through xdotool on the other, as a user or window manager would, and compare
 * what both report. They need xdotool, openbox and a debug build of the desktop program on the
 * machine. Since this runs in real time, waiting is done by polling with a limit or by xdotool's
 * own `--sync`.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brindlecove.Velmora.Player;
using Velmora.Desktop;
using Velmora.Workshop;
using Velmora.Workshop.Packaging;
using Velmora.Workshop.Trials;

namespace Velmora.Tests.Desktop;

/// <summary>The desktop host in real windows, on a virtual display of a laptop's size, worked from outside with xdotool.</summary>
public sealed partial class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the display is open by the time
    /// `DISPLAY` is read and handed on.
    /// </summary>
    private readonly VirtualDisplay display = VirtualDisplay.Open(1920, 1200);

    // The windows of this process find the display through the native environment, which the runtime's own does not reach.
    public WindowTests() => _ = SetNativeVariable("DISPLAY", Environment.GetEnvironmentVariable("DISPLAY")!, 1);

    public void Dispose() => display.Dispose();

    [Fact]
    public void Full_screen_keeps_the_desktop_mode_and_leaving_it_puts_the_window_back_as_it_was()
    {
        // Full screen is the window manager's to give.
        using var manager = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardError = true })!;
        // Gives the window manager a second to start, so that it is there to manage the window
        // opened next.
        Xdotool("sleep", "1");
        using var window = new Window("velmora full screen", 1280, 800, isFullScreen: false);
        // `--sync` waits until the window exists. The search may print several ids, one to a line,
        // and the first is used.
        var id = Xdotool("search", "--sync", "--name", "velmora full screen").Split('\n')[0];
        Xdotool("windowmove", "--sync", id, "100", "80");
        // Kept as plain text with position and size, so one comparison at the end covers both.
        var was = Xdotool("getwindowgeometry", id);

        // As the game switches: first the flag, then the size that it asks for.
        window.IsFullScreen = true;
        window.SetResolution(2560, 1600, isFullScreen: true);
        // The game asked for 2560 by 1600 on a monitor of 1920 by 1200. The monitor keeps its mode
        // and the window covers it, while `Width` and `Height` still give the size asked for.
        Assert.Equal(
            ((1920, 1200), new Vector2(1920, 1200), (2560, 1600)),
            ((window.Monitor.Width, window.Monitor.Height), window.Extent, (window.Width, window.Height)));

        window.IsFullScreen = false;
        window.SetResolution(1760, 1100, isFullScreen: false);
        // Although 1760 by 1100 was asked for on the way out, the window returns to the 1280 by
        // 800 and the place it had before.
        Assert.Equal((was, new Vector2(1280, 800)), (Xdotool("getwindowgeometry", id), window.Extent));
        manager.Kill();
    }

    [Fact]
    public void Game_time_stands_still_while_the_window_is_hidden_and_goes_on_when_it_is_shown_again()
    {
        using var game = TestGame.AtMainMenu();
        using var window = new Window("velmora hidden", 1280, 800, isFullScreen: false);
        using var host = new DesktopHost(window, game.Host.Folders, [], game.Engine.Journal);
        var engine = game.Engine;
        var away = new List<(double Then, double Later, bool IsBack)>();
        // `host.Run` holds the test's own thread until the game quits, so hiding and showing the
        // window has to happen on another.
        var watch = new Thread(() =>
        {
            try
            {
                var id = Xdotool("search", "--sync", "--name", "velmora hidden").Split('\n')[0];
                // Hidden twice, to see that time goes on from where it stopped each time.
                foreach (var _ in Enumerable.Range(0, 2))
                {
                    Xdotool("windowunmap", "--sync", id);
                    // If the pause does not come in time, NaN stands in the result; it equals no
                    // clock reading, so the comparison below fails.
                    var then = Wait(() => engine.IsPaused) ? engine.Clock.Now : double.NaN;
                    Thread.Sleep(1500);
                    var later = engine.Clock.Now;
                    Xdotool("windowmap", "--sync", id);
                    away.Add((then, later, Wait(() => !engine.IsPaused && engine.Clock.Now > later)));
                }
            }
            finally
            {
                // Ends the `Run` that the test's thread is held in.
                host.Quit();
            }
        });
        watch.Start();
        host.Run(engine);
        // After the join the list is complete and no longer written to, so it can be read without
        // a lock.
        watch.Join();

        Assert.All(away, time => Assert.Equal((time.Then, true), (time.Later, time.IsBack)));
        // `Assert.All` passes on an empty list, so the count shows that both rounds took place.
        Assert.Equal(2, away.Count);
    }

    [Fact]
    public void A_window_destroyed_from_outside_ends_the_game_cleanly_with_its_save_and_a_reason()
    {
        var data = Directory.CreateTempSubdirectory("velmora-window-").FullName;
        try
        {
            // Takes the program from the debug output, which must have been built beforehand.
            var program = Path.Combine(PackageVerb.Root(), "artifacts", "bin", "Velmora.Desktop", "debug", "Velmora");
            using var real = new RealGame(program, data);
            real.Until(() => real.Log.Contains(DesktopHost.FirstFrameLine), "its first frame");
            real.Until(() => Directory.GetDirectories(data).Length == 1, "a first profile");
            var progress = PlayerProgress.GetFileName(Directory.GetDirectories(data).Single());
            // With the save gone, finding it again afterwards shows that it was written while the
            // game was ending.
            File.Delete(progress);

            real.DestroyWindow();
            real.ExpectCleanEnd();
            Assert.Contains(real.Log, line => line.Contains("and the game ends.", StringComparison.Ordinal));
            Assert.True(File.Exists(progress));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Polls every 50 milliseconds and returns false once `Patience` has run out, leaving it to the
    /// caller to judge. The condition is tested first, so one that already holds costs no wait.
    /// </summary>
    private static bool Wait(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                return false;
            }

            Thread.Sleep(50);
        }

        return true;
    }

    /// <summary>
    /// A 1 for `overwrite` replaces a value that is already set; with 0 the old one would stay.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting for the exit, because a tool that fills the pipe would
        // block and not exit.
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return output;
    }
}
