using System.Globalization;
using Brindlecove.LogKit;
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Core;

/// <summary>The first scene's entry: reports the machine, initialises the application and goes on to the splash.</summary>
public sealed class StartUp : Component
{
    private const string NotHere = "(not known on this platform)";

    private static readonly ILog log = LogManager.GetLogger(typeof(StartUp));

    [Inject] private readonly App app = null!;

    protected override void OnCreated() => log.Method();

    protected override void OnStarted()
    {
        log.Method();
        RunAsync().Forget();
    }

    private static IEnumerable<string> Report()
    {
        var (device, screen, folders) = (Engine.Host.Device, Engine.Screen, Engine.Host.Folders);
        return
        [
            new BuildManifest().GetInfo(),
            "DEVICE INFORMATION",
            $"Model {device.Model} Name {device.Name}",
            $"Type {(device.IsMobile ? "Handheld" : "Desktop")}",
            // Players send this log with their reports, and an identifier of the machine would follow them from one to the next.
            "Id (not logged)",
            $"RAM {device.MemoryMegabytes}",
            "OS INFORMATION",
            $"{device.Platform} {device.OperatingSystem}",
            "PROCESSOR INFORMATION",
            $"Type {device.Processor}",
            $"Num {device.ProcessorCount} Freq {device.ProcessorMegahertz}",
            "GRAPHICS INFORMATION",
            $"Id {Known(device.Graphics.DeviceId)}",
            $"Type {device.Graphics.Interface} Name {device.Graphics.Name}",
            $"Vendor {device.Graphics.Vendor} Id {Known(device.Graphics.VendorId)} Version {device.Graphics.Version}",
            $"MultiThreaded {device.Graphics.IsMultiThreaded}",
            $"Shader Level {Known(device.Graphics.ShaderLevel)}",
            $"Max Texture Size {device.Graphics.MaxTextureSize}",
            $"V-RAM {Known(device.Graphics.MemoryMegabytes)}",
            $"Screen {screen.Width} x {screen.Height} full screen {screen.IsFullScreen} "
                + $"graphics quality {Renderer.QualityNames[Engine.Renderer.QualityLevel]}",
            $"SafeArea {Describe(screen.SafeArea)}",
            $"orientation {(screen.Width >= screen.Height ? "Landscape" : "Portrait")}",
            "PATH INFORMATION",
            $"Application {folders.Application}",
            $"Persistent {folders.Persistent}",
            $"Shipped {folders.Shipped}",
            $"Log {folders.LogFile}",
            "MISC. INFORMATION",
            $"Engine {Engine.Version}",
            $"Identifier {VelmoraGame.Identifier}",
            $"Product {VelmoraGame.ProductName}",
            $"Version {typeof(StartUp).Assembly.GetName().Version}",
            $"System Language {device.Locale}",
            $"Target Frame Rate {Clock.TargetFrameRate}",
            $"Installer {NotHere}",
            $"Install Mode {NotHere}",
            "Background Loading Priority Normal",
            "CUTOUTS",
            $"count {screen.Cutouts.Count}",
            .. screen.Cutouts.Select((cutout, index) => $"{index}: {Describe(cutout)}"),
            "ANDROID",
            $"NavigationBar Landscape Size {Util.GetCachedNavigationBarLandscapeSize()}",
        ];
    }

    private static string Known(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? NotHere;

    private static string Describe(Rect area) => $"(x:{area.X}, y:{area.Y}, width:{area.Width}, height:{area.Height})";

    private async Task RunAsync()
    {
        foreach (var line in Report())
        {
            log.Log(line);
        }

        Engine.Tweens.SetCapacity(500, 125);
        await app.Init();
        await Engine.Scenes.LoadAsync(SceneNames.Splash, LoadSceneMode.Single);
    }
}
