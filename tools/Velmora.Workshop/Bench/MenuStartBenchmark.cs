using System.Diagnostics;
using Brindlecove.Velmora.Core;
using Velmora.Workshop.Trials;

namespace Velmora.Workshop.Bench;

/// <summary>
/// How soon a returning player can use the main menu: the player's build, published, started in a real window with a profile
/// that has been named and has seen the privacy notice. Each start is timed from the first line of its log until a click on the
/// menu's options button opens its dialog; the button is clicked over and over from the moment the menu's scene has loaded. What
/// comes before that line, the runtime and the window, is the first frame's to answer for, and the note gives the whole too.
/// </summary>
public sealed class MenuStartBenchmark : IBenchmark
{
    private const int Starts = 5;
    private const double Budget = 4;
    private const string Button = "options";
    private const string Dialog = "dialog_options";

    /// <summary>The clicks are this far apart, so that a start is late by at most this much.</summary>
    private static readonly TimeSpan ClickGap = TimeSpan.FromMilliseconds(40);

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    public IEnumerable<Measurement> Run()
    {
        var program = StartBenchmark.Publish();

        // A first start in a headless twin of the real window's size leaves a named profile that has seen the privacy notice, in
        // a folder that lasts as long as the twin, and shows where the options button is.
        using var twin = new TestGame(new HeadlessHost { Width = RealGame.Width, Height = RealGame.Height }).UntilMainMenu();
        var button = Driver.PlaceOf(twin.Clickable(Button) ?? throw new InvalidOperationException("The main menu has no options button."));
        var data = Path.Combine(twin.Host.Home, "data");
        var starts = Enumerable.Range(0, Starts).Select(_ => Time(program, data, button)).ToList();
        var (fromLog, fromProcess) = (starts.ConvertAll(start => start.Taken - start.FirstLine), starts.ConvertAll(start => start.Taken));
        yield return new Measurement(
            "Start to the main menu, taking clicks", Median(fromLog), Budget, "s",
            $"{fromLog.Min():0.00} to {fromLog.Max():0.00} s in {starts.Count} starts of a returning player; from the start of the process "
            + $"{Median(fromProcess):0.00} s, {fromProcess.Min():0.00} to {fromProcess.Max():0.00}");
    }

    private static double Median(List<double> seconds) => seconds.Order().ElementAt(seconds.Count / 2);

    /// <returns>The seconds from the start of the process to the first line of its log and to the click that was taken.</returns>
    private static (double FirstLine, double Taken) Time(string program, string data, Vector2 button)
    {
        var clock = Stopwatch.StartNew();
        using var real = new RealGame(program, data);
        var (isClicking, firstLine, opened) = (false, double.NaN, double.NaN);
        while (double.IsNaN(opened) && clock.Elapsed < LongestStart && !real.HasExited)
        {
            var log = real.Log;
            if (double.IsNaN(firstLine) && log.Count > 0)
            {
                firstLine = clock.Elapsed.TotalSeconds;
            }

            if (log.Exists(line => line.EndsWith($"opening {Dialog}", StringComparison.Ordinal)))
            {
                opened = clock.Elapsed.TotalSeconds;
            }
            else if (!isClicking && log.Exists(line => line.Contains($"sceneLoaded {SceneNames.MainMenu} ", StringComparison.Ordinal)))
            {
                isClicking = true;
                real.KeepClicking(button, ClickGap);
            }

            Thread.Sleep(5);
        }

        return double.IsNaN(opened)
            ? throw new InvalidOperationException("The main menu of the player's build took no click.")
            : (firstLine, opened);
    }
}
