/*
 * Creates the objects that last for the whole run and wraps them in installers. Assemble adds
 * plain managers straight to the services node, gives those that show something a screen on their
 * own layer, and returns the main, audio, game and interface installers. The private methods build
 * one subtree each, mostly for an installer, while the console stays on its own screen. Much of
 * the building happens inside the returned array, so the order of its entries is also the order in
 * which nodes and components are added.
 */
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.Installers;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

/// <summary>The objects that live for the whole run.</summary>
public static class ServiceTemplates
{
    /// <summary>Puts them under a node, and gives the installers that bind them.</summary>
    public static IInstaller[] Assemble(Node services)
    {
        services.Add(new DebugCheats());
        services.Add(new DialogHelpGlobalParams(Engine.Current.Resources.Require<SequenceTimings>(SequenceTimings.ResourcePath)));
        var dialogs = services.Screen("dialogs", Layers.Dialogs);
        // The tooltip, loading bar, spinner and message are added to this node in that order. The
        // message's blur comes last and so covers the other three.
        var overlays = services.Screen("overlays", Layers.Overlays);
        Console(services.Screen("console", Layers.Console));
        return
        [
            new MainInstaller(
                services.Add(new App()),
                services.Add(new PlayerProfiles()),
                services.Add(new ResolutionManager { supportedAspectRatios = [new(16, 10), new(16, 9), new(4, 3)] }),
                services.Add(new BackKeyHandler())),
            new AudioInstaller(
                Sounds(services, "Music", MusicPlayer.Parameter).Add(new MusicPlayer { crossFadeTime = 2, maxVolume = 1 }),
                Sounds(services, "Sounds", SfxPlayer.Parameter).Add(new SfxPlayer())),
            new GameInstaller(
                services.Add(new AchievementsManager()), services.Add(new TransitionManager()), services.Add(new GameManager())),
            new UserInterfaceInstaller
            {
                UiCanvas = dialogs.Add(new UICanvas()),
                DialogManager = dialogs.Add(new DialogManager { blurPanel = Blur(dialogs), blurDuration = 0.15f, blurRadius = 2.5f }),
                TooltipManager = overlays.Add(new TooltipManager(Tooltip(overlays))),
                LoadingProgressManager = LoadingBar(overlays),
                BusyIndicator = Spinner(overlays),
                ConnectionManager = MessagePanel(overlays),
                ScoreFloatManager = services.Screen("floats", Layers.Floats).Add(new ScoreFloatManager
                {
                    scoreFloatPrefab = Hud.ScoreFloat,
                    speedBonusOffset = new Vector2(0, -1.3f),
                    hiddenItemBonusOffset = new Vector2(0, 0.8f),
                }),
            },
        ];
    }

    /// <summary>
    /// Gives each clip of a folder its own source, on a child named after the clip, and returns the
    /// parent node. The caller adds the player to that node, so the sources exist before the player
    /// does.
    /// </summary>
    private static Node Sounds(Node services, string folder, string bus)
    {
        var player = services.AddChild(folder);
        // OfType drops whatever does not load as an AudioClip, nulls included, so a stray entry in
        // the folder is skipped.
        foreach (var clip in Engine.Current.Resources.List(folder).Select(Engine.Current.Resources.Load<AudioClip>).OfType<AudioClip>())
        {
            player.AddChild(clip.Name).Add(new AudioSource(clip, bus));
        }

        return player;
    }

    /// <summary>
    /// The dialogs and the message panel each call this for a panel of their own, since they blur
    /// over different times. Stretched over its parent as a pointer target, it keeps presses from
    /// what lies beneath.
    /// </summary>
    private static BlurPanel Blur(Node parent)
    {
        var node = parent.AddChild("blur").Stretch();
        node.Add(new CanvasGroup());
        return node.Add(new BlurPanel { IsPointerTarget = true, Color = Color.Hex(0xa39a94) });
    }

    private static BusyIndicator Spinner(Node overlays)
    {
        // Above the tallest bottom bar, whose buttons are still there while the next screen fades in.
        var spinner = overlays.Picture("Skin/compass", "busy").Sized(150, 150).At(-110, 330, Anchor.BottomRight).Node;
        // Only the needle is the indicator. The compass is its parent, so it does not move along.
        return spinner.Add(new BusyIndicator { indicator = spinner.Picture("Skin/compass_needle").Stretch().Node, speed = 0.8f });
    }

    private static LoadingProgressManager LoadingBar(Node overlays)
    {
        var fill = overlays.ProgressBar("loading", 900, 64);
        var bar = fill.Node.Parent!.At(0, 96, Anchor.Bottom);
        return bar.Add(new LoadingProgressManager { loadingFill = fill, loadingValue = bar.Text(null, TextRole.Display, 42) });
    }

    private static Tooltip Tooltip(Node overlays)
    {
        var card = overlays.AddChild("tooltip");
        // The card's height follows its texts, plus 24 above, 24 below and 8 between, 56 in all.
        // At the preferred width of 760, the side insets of 32 leave 696 for a line.
        card.Add(new StackLayout(Axis.Vertical) { Padding = new Insets(32, 24), Spacing = 8, StretchesChildren = true, FitsHeight = true });
        card.Panel("card");
        var header = card.Paragraph(size: 44);
        header.Style = FontStyle.Bold;
        return card.Add(new Tooltip
        {
            headerField = header,
            contentField = card.Paragraph(size: 40),
            preferredWidth = 760,
            characterWrapLimit = 40,
            openTransitionState = new(TransitionStyles.Fade, 0.15f, Ease.Linear),
            closeTransitionState = new(TransitionStyles.Fade, 0.1f, Ease.Linear),
        });
    }

    private static ConnectionManager MessagePanel(Node overlays)
    {
        var blur = Blur(overlays);
        // The sheet hangs under the blur, so hiding or fading the blur takes the message with it.
        // The manager goes on the overlays node instead, outside the panel it controls.
        var body = Skin.Sheet(blur.Node.AddChild("message"), 1400);
        var (title, content) = (body.Title("OFFLINE_TITLE"), body.Paragraph("OFFLINE_TEXT"));
        var (cancel, retry) = body.Choice("BTN_CANCEL", "BTN_RETRY");
        return overlays.Add(new ConnectionManager
        {
            blurPanel = blur,
            blurDuration = 0.25f,
            blurRadius = 2.5f,
            titleLabel = title,
            contentLabel = content,
            cancelButtonContainer = cancel,
            retryButtonContainer = retry,
            probeAddress = new Uri("https://www.wikipedia.org/"),
        });
    }

    private static void Console(Node screen)
    {
        // The very corner, where no button of any screen reaches.
        var corner = screen.AddChild("console corner").Dock(Anchor.BottomLeft).Sized(32, 32);
        // An Image without a sprite gives the corner a surface for the pointer. The button is
        // added bare and not through Pressable, so the corner neither swells nor makes a sound.
        corner.Add(new Image { IsPointerTarget = true });
        screen.Add(new CheatsConsole
        {
            consoleTemplate = ConsoleWindow,
            cheatsConsoleButton = corner.Add(new UIButton()),
            countLabel = screen.Text(null, TextRole.Display, 56).Dock(Anchor.BottomLeft, 30, 30).Sized(80, 80),
            triggerCount = 5,
            timeOut = 0.6f,
        });
    }

    /// <summary>
    /// CheatsConsole is given this method itself, so no window exists until it is called. The node
    /// is returned without a parent.
    /// </summary>
    private static ConsoleWindow ConsoleWindow()
    {
        var window = new Node("console window").Dock(Anchor.Top).Sized(2000, 1240);
        window.Fill(Palette.Navy.WithAlpha(0.94f)).IsPointerTarget = true;
        var output = window.Text(null, TextRole.Caption, 34, Anchor.BottomLeft).Stretch(new Insets(40, 20, 160, 180));
        var input = window.TextField("command", 1920).Dock(Anchor.Bottom, 0, 36);
        var close = window.Picture("Icons/close", "close console").Sized(80, 80).Dock(Anchor.TopRight, -40, -40);
        close.IsPointerTarget = true;
        return window.Add(new ConsoleWindow(input, output, close.Node.Add(new Button())));
    }
}
