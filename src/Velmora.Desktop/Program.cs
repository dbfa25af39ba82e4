/*
 * Starts the game from the command line: it parses the switches, settles the folders, builds the
 * window, log, host and engine, and runs until the game ends. The exit code is 0 after a normal
 * end, and 1 when Fail has reported a reason.
 */
using System.CommandLine;
using Brindlecove.Velmora;
using Velmora.Desktop;

VelmoraGame.WarmUp();

var width = new Option<int?>(Switches.Width) { Description = "The width of the window, in pixels" };
var height = new Option<int?>(Switches.Height) { Description = "The height of the window, in pixels" };
var fullScreen = new Option<bool>(Switches.FullScreen) { Description = "Start in full screen" };
var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Where profiles, saves and the log are kept", HelpName = "DIR" };
var command = new RootCommand("Velmora, a hidden-object journey through the states.") { width, height, fullScreen, dataDir };

command.SetAction(options =>
{
    // A switch left out is null, which matches neither pattern and passes. The limits themselves
    // are allowed: a width of 320 passes, 319 fails.
    if (options.GetValue(width) is < 320 or > 16384 || options.GetValue(height) is < 200 or > 16384)
    {
        return Fail("the window must be between 320 x 200 and 16384 x 16384.");
    }

    // DoNotVerify gives the path even where the folder does not exist yet, instead of an empty
    // string.
    var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    var persistent = options.GetValue(dataDir)?.FullName ?? Path.Combine(userData, VelmoraGame.ProductName);
    try
    {
        var folders = new Folders(AppContext.BaseDirectory, Folders.FindResources(), AppContext.BaseDirectory, persistent)
        {
            LogFile = Path.Combine(persistent, "velmora.log"),
        };
        var journal = new Journal();
        using var window =
            new Window(VelmoraGame.ProductName, options.GetValue(width), options.GetValue(height), options.GetValue(fullScreen));
        // Disposal runs in reverse, so the log outlasts the engine and host and can still take
        // their last lines, and the window goes last.
        using var log = new LogWriter(journal, folders.LogFile);
        using var host = new DesktopHost(window, folders, [.. options.Tokens.Select(token => token.Value)], journal);
        using var engine = new Engine(host, journal);
        VelmoraGame.Start(engine);
        host.Run(engine);
        return 0;
    }
    catch (Exception exception) when (exception is PlatformException or DirectoryNotFoundException or FileNotFoundException)
    {
        return Fail(exception.Message);
    }
});

var parsed = command.Parse(args);
// Only the first parsing error is reported, and the action does not run then.
return parsed.Errors is [var first, ..] ? Fail($"{first.Message} See --help.") : parsed.Invoke();

static int Fail(string reason)
{
    Console.Error.WriteLine($"Velmora cannot start: {reason}");
    return 1;
}
