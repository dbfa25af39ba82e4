/*
 * Starts the game on hosts with different devices, files, monitors and arguments, and checks what
 * start-up makes of them: scenes, tunes, video, report, language, configuration, texts, window
 * size and cameras. The host has to be prepared before the game is created, or before `Restart`,
 * because that is when it is read. Tests of the path through the scenes use a full `TestGame` or
 * restart a bare one; the others ask a bare game's services directly. `Video` plays the part of
 * the host's video player and counts its calls.
 */
using Brindlecove.UIKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;
using SkiaSharp;

namespace Velmora.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void The_game_goes_through_the_splash_to_the_title_and_plays_its_tunes_round_and_round()
    {
        using var game = new TestGame().UntilScene(SceneNames.Title);
        Assert.Equal(SceneNames.Main, game.Service<App>().PreviousActiveScene);

        game.Engine.Scenes.Find(SceneNames.Title)!.Root.DestroyNow();
        // 2000 frames of 0.3 seconds make 600 seconds of game time, enough for several tunes to
        // end and be followed by the next.
        game.Step(2000, frameTime: 0.3f);
        // The intro comes first, and the six sounds after it must be three tunes and then the same
        // three in the same order. The range throws if fewer than seven sounds were played.
        var tunes = game.Host.PlayedSounds[1..7];
        Assert.Equal(("intro", 3), (game.Host.PlayedSounds[0], tunes.Distinct().Count()));
        Assert.Equal(tunes[..3], tunes[3..]);
    }

    /// <summary>
    /// The boundary lies between API levels 28, where the video is skipped, and 29, where it is
    /// played once even if it does not finish.
    /// </summary>
    [Theory]
    [InlineData(28, true, 0)]
    [InlineData(29, true, 1)]
    [InlineData(29, false, 1)]
    public void Newer_phones_play_the_video_and_one_that_never_ends_does_not_hold_up_the_game(int apiLevel, bool videoEnds, int plays)
    {
        var video = new Video(videoEnds);
        using var game = new TestGame(new HeadlessHost { Device = new(Platform.Android) { AndroidApiLevel = apiLevel }, Video = video });

        // A video without an end gets the longer limit, because the game first has to give up
        // waiting for it.
        game.Until(() => game.Engine.Scenes.IsLoaded(SceneNames.Main), videoEnds ? 5 : 40);
        Assert.Equal(plays, video.Plays);
    }

    [Theory]
    [InlineData(true, "Id 4660|Vendor maker Id 4318 Version 4.6|MultiThreaded False|Shader Level 46|V-RAM 2048")]
    [InlineData(false, "Id (not known on this platform)|Vendor maker Id (not known on this platform) Version 4.6|Shader Level (not known on this platform)|V-RAM (not known on this platform)")]
    public void The_start_up_report_gives_the_graphics_device_as_the_host_knows_it(bool isKnown, string lines)
    {
        // The record is made without ids, memory and shader level, which the unknown case reports
        // as such. The known case adds them with `with`, and the report writes ids in decimal:
        // 0x1234 becomes 4660 and 0x10de becomes 4318.
        var graphics = new GraphicsInfo("OpenGL", "board", "maker", "4.6", 8192);
        var host = new HeadlessHost
        {
            Device = new(Platform.Linux)
            {
                Graphics = isKnown ? graphics with { DeviceId = 0x1234, VendorId = 0x10de, MemoryMegabytes = 2048, ShaderLevel = 46 } : graphics,
            },
        };
        using var game = new TestGame(host).UntilScene(SceneNames.Splash);

        // Keeps what follows the last '►' of a log line, or the whole line if it has none.
        // `report` is a list, so the assertions below need a whole line to be equal, not just to
        // contain the text.
        var report = game.Log.ConvertAll(line => line.Text.Split('►')[^1].Trim());
        Assert.All(lines.Split('|'), line => Assert.Contains(line, report));
        Assert.Contains("Installer (not known on this platform)", report);
        Assert.Contains("Id (not logged)", report);
    }

    /// <summary>
    /// An exact match wins for pt_BR. fr_CA has none and takes fr-FR, ja_JP falls back to en-US,
    /// and on Linux the locale is not followed, although pt-BR is supported.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "pt_BR", "pt-BR")]
    [InlineData(Platform.MacOS, "fr_CA", "fr-FR")]
    [InlineData(Platform.Android, "ja_JP", "en-US")]
    [InlineData(Platform.Linux, "pt_BR", "en-US")]
    public void Phones_and_Macs_start_in_the_nearest_supported_language(Platform platform, string locale, string expected)
    {
        var host = new HeadlessHost { Device = new(platform) { Locale = locale } };
        using var game = TestGame.Bare(
            host.With("app/config.json", """{"supportedLanguageCodes": ["en-US", "pt-PT", "pt-BR", "fr-FR", "fr"]}"""));

        Assert.Equal(expected, game.Settings.LanguageCode);
    }

    /// <summary>
    /// A file that can be read sets the language list even if it does not mention it, hence 0 for
    /// `{}`, while a rejected one leaves the authored 3. Unknown keys, a null separator, an unknown
    /// culture and a mode of 77 are passed over one by one. A list of the wrong type or with a null
    /// entry rejects the whole file, so its separator is not taken either and 1234 stays "1,234".
    /// </summary>
    [Theory]
    [InlineData("{}", 0, "1,234", false)]
    [InlineData(
        """{"safeAreaMode": 0, "numberGroupSeparator": null, "unknown": 1, "splashScreens": [{"backgroundColor": 12}]}""",
        0, "1,234", false)]
    [InlineData("""{"defaultLanguageCode": "no such culture", "numberGroupSeparator": "'", "safeAreaMode": 77}""", 0, "1'234", false)]
    [InlineData("""{"numberGroupSeparator": "'", "supportedLanguageCodes": 5}""", 3, "1,234", true)]
    [InlineData("""{"supportedLanguageCodes": [null]}""", 3, "1,234", true)]
    [InlineData("", 3, "1,234", true)]
    [InlineData("[", 3, "1,234", true)]
    public void The_configuration_file_overlays_the_authored_one_and_a_bad_one_changes_nothing(
        string json, int languages, string number, bool warns)
    {
        using var game = TestGame.Bare(new HeadlessHost().With("app/config.json", json));
        var config = game.Service<Config>();

        Assert.Equal((languages, number, CanvasSafeAreaBase.Mode.BothVerticalAndHorizontal),
            (config.SupportedLanguages.Count, config.FormatNumber(1234), config.SafeAreaMode));
        var warnings = game.Log.FindAll(line => line.Type == LogType.Warning).ConvertAll(line => line.Text);
        Assert.Equal(warns, warnings.Count == 1);
        // The warning reports the trouble without naming the file.
        Assert.DoesNotContain(warnings, text => text.Contains("config.json", StringComparison.Ordinal));
    }

    /// <summary>
    /// A usable row replaces the text, and `{0}` receives the player's number. "Guest {" loads as a
    /// table but cannot be formatted, which gives "Player1" without a space or a warning. A table
    /// that cannot be parsed is dropped with a warning, and the built-in text gives "Player 1".
    /// </summary>
    [Theory]
    [InlineData("Key,en-US\nPLAYER_PLAYER,Guest {0}", "Guest 1", false)]
    [InlineData("Key,en-US\nPLAYER_PLAYER,Guest {", "Player1", false)]
    [InlineData("Key,en-US\nPLAYER_PLAYER,\"Guest\" {0}\"", "Player 1", true)]
    [InlineData("\0\u0001", "Player 1", true)]
    [InlineData("", "Player 1", true)]
    public void A_translation_table_replaces_texts_and_a_bad_one_is_ignored(string table, string name, bool warns)
    {
        using var game = TestGame.Bare(new HeadlessHost().With("app/localization.csv", table).With("resources/buildmanifest.json", "[1"));

        Assert.Equal((name, warns), (game.Profiles.Current.Name, game.HasLogged("Unable to load Localization data")));
        // The manifest put in the host above is cut-off JSON, so the information falls back to the
        // engine's name and version.
        Assert.Equal($"{Engine.Name} {Engine.Version}", new BuildManifest().GetInfo());
    }

    /// <summary>
    /// The result keeps the ideal shape: 2560 by 1600 gives 1600 by 1000 and 4 by 3 gives 800 by
    /// 600. An ideal of 0 by 0 takes the monitor's shape, here 1152 by 720. If nothing fits, as on
    /// 300 by 200, the window stays as it was. A side named by a switch is kept and the other is
    /// still computed, so the two need not match the shape.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2560, 1600, 1600, 1000)]
    [InlineData(1920, 1080, 1920, 1080, 1600, 900)]
    [InlineData(1280, 800, 4, 3, 800, 600)]
    [InlineData(1280, 800, 0, 0, 1152, 720)]
    [InlineData(300, 200, 16, 10, 777, 555)]
    [InlineData(1920, 1080, 2560, 1600, 1600, 555, Switches.Height)]
    [InlineData(1920, 1080, 2560, 1600, 777, 1000, Switches.Width)]
    public void The_window_is_the_largest_of_the_ideal_shape_that_fits_the_monitor_but_keeps_a_side_given_on_the_command_line(
        int monitorWidth, int monitorHeight, int idealWidth, int idealHeight, int width, int height, string? side = null)
    {
        // 777 by 555 is none of the computed sizes, so a side that was left alone can be told from
        // one that was set.
        using var game = TestGame.Bare(new HeadlessHost
        {
            Width = 777,
            Height = 555,
            Modes = [new(monitorWidth, monitorHeight, 60)],
            DefaultSize = (idealWidth, idealHeight),
            Arguments = side is null ? [] : [side],
        });
        game.Await(game.Service<App>().ChangeScreen(isFullScreen: false));

        Assert.Equal((width, height), (game.Host.Width, game.Host.Height));
    }

    [Fact]
    public void Full_screen_follows_its_switch_and_a_fitted_camera_follows_the_new_screen()
    {
        var host = new HeadlessHost { Width = 2400, Height = 1080 };
        using var game = TestGame.Bare(host);
        (host.IsFullScreen, host.Arguments) = (true, [Switches.FullScreen]);
        // The flag and the switch were changed after the first start, so the game has to start
        // again to take them up.
        game.Restart().Step(10);
        Assert.Equal((true, 2560), (game.Settings.IsFullScreen, host.Width));

        var camera = game.Engine.Persistent.Add(new Camera());
        camera.Node.Add(new AspectRatioUtility());
        game.Step();
        // A 16:9 picture on a 16:10 screen fills 0.9 of its height, which leaves a bar of 0.05 at
        // the bottom and another at the top.
        Assert.Equal(0.05f, camera.Viewport.Y, 1e-5f);

        host.SetResolution(2400, 1080, isFullScreen: true);
        game.Step(2);
        // At a height of 1080 the picture is 1920 wide, 0.8 of 2400, so the bars are now at the
        // sides with 0.1 each.
        Assert.Equal(0.1f, camera.Viewport.X, 1e-5f);
    }

    [Fact]
    public void The_makers_logo_is_fitted_to_16_9_in_play_with_bars_of_the_splash_colour_and_follows_a_new_window()
    {
        var host = new HeadlessHost { Width = 1600, Height = 1000 };
        using var game = TestGame.Bare(host);
        game.Restart().Run(0.5f);
        var logo = game.Get<Splash>().splash;
        var viewport = logo.GetInParents<Canvas>()!.RenderCamera!.Viewport;
        // 1600 by 1000 holds a 16:9 picture of 1600 by 900, with 50 pixels above and below. The
        // top of the picture therefore lies at 50 + 900 = 950 on the screen.
        Assert.Equal((0, 0.05f, 1, 0.9f), (viewport.X, MathF.Round(viewport.Y, 6), viewport.Width, MathF.Round(viewport.Height, 6)));
        Assert.Equal(950, logo.Parent!.ToScreen(logo.Parent.Rect.Max).Y, 0.01f);

        using var picture = new SKBitmap(160, 100);
        // The canvas is disposed of before the pixels are read, so that the drawing is complete.
        using (var surface = new SKCanvas(picture))
        {
            game.Engine.Renderer.Draw(surface, 160, 100);
        }

        var navy = Brindlecove.Velmora.Templates.Palette.Navy;
        // At a tenth of the size the bars are five rows high, so rows 1 and 98 lie in them. The
        // point at 2, 50 is inside the viewport at the left edge, where the background must have
        // the same colour.
        Assert.All(
            [picture.GetPixel(80, 1), picture.GetPixel(80, 98), picture.GetPixel(2, 50)],
            bar => Assert.Equal((Byte(navy.R), Byte(navy.G), Byte(navy.B)), (bar.Red, bar.Green, bar.Blue)));

        host.SetResolution(2520, 1080, isFullScreen: false);
        game.Step();
        // 1920 of the 2520 pixels are picture, and half of the other 600 lies on the left.
        Assert.Equal(300, logo.Parent.ToScreen(logo.Parent.Rect.Min).X, 0.01f);
    }

    /// <summary>
    /// Maps 0 to 1 onto 0 to 255 and rounds, since a bare cast would cut off the fraction: 0.5
    /// gives 127.5 and so 128, not 127.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(channel * 255);

    [Theory]
    [InlineData(true, false, "own camera")]
    [InlineData(false, true, "camera")]
    [InlineData(false, false, null)]
    public void A_canvas_marked_to_follow_the_main_camera_gets_it_only_when_it_has_no_camera(bool hasOwn, bool hasMain, string? shownBy)
    {
        using var stage = new Driver();
        var scene = new Node("scene");
        if (hasMain)
        {
            scene.AddChild("camera").Add(new Camera { IsMain = true });
        }

        var canvas = scene.AddChild("canvas").Add(new Canvas { RenderCamera = hasOwn ? scene.AddChild("own camera").Add(new Camera()) : null });
        canvas.Node.Add(new CanvasCameraHelper());
        // The scene joins the tree once it is complete, so the helper can find the camera whatever
        // order the nodes were added in.
        stage.Engine.Root.AddChild(scene);
        stage.Step();

        Assert.Equal(shownBy, canvas.RenderCamera?.Name);
    }

    private sealed class Video(bool ends) : IVideoPlayer
    {
        public int Plays { get; private set; }

        public void Rewind()
        {
        }

        public Task PlayAsync(string name)
        {
            Plays++;
            // Nothing keeps the source of the second task, so that task can never complete and
            // whoever awaits it needs a limit of their own.
            return ends ? Task.CompletedTask : new TaskCompletionSource().Task;
        }
    }
}
