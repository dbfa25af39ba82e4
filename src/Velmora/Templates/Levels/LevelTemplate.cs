/*
 * Builds the whole scene of a level in code from a location's picture. For loads the picture and
 * returns the action that builds with it. Build makes two cameras, the live picture, the view and
 * the controller that joins them, along with the level's timings and scores. View makes the
 * on-screen display and hands each bar to its own method, which stores the parts in the shared
 * HudScene. The order counts: cameras come before the view, and the zoom comes after the
 * controller.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

/// <summary>The scene of a hidden-object level, which is the same for every location but for the picture.</summary>
public static class LevelTemplate
{
    /// <summary>This and the next are the lengths of the rows of icons, and so the most that a location may hold.</summary>
    public const int Shields = 5;

    public const int Robots = 2;

    private const float TopBarHeight = 130;
    private const float BottomBarHeight = 230;
    /// <summary>
    /// Both kinds of list use this number, so they hold equally many items.
    /// </summary>
    private const int ListSlots = 8;

    /// <summary>None when there is no location of that name.</summary>
    public static Action<Node>? For(string sceneName) =>
        ScenePicture.Load(sceneName) is { } picture ? scene => Build(scene, picture) : null;

    private static void Build(Node scene, ScenePicture picture)
    {
        var camera = scene.AddChild("camera").Add(new Camera { IsMain = true });
        // The same camera goes to the view, which shows its image in the lens, and to the
        // controller as magnifyCamera. They must stay one object.
        var lensCamera = scene.AddChild("lens camera").Add(new Camera { Size = 1.5f });
        var controller = scene.Controller(new Controllers.Scene
        {
            scene = scene.Spawn(() => PictureTemplate.Build(picture)),
            sceneView = View(scene.Screen("view", Layers.Screen), lensCamera),
            cam = camera,
            magnifyCamera = lensCamera,
            sequenceTimings = Engine.Current.Resources.Require<SequenceTimings>(SequenceTimings.ResourcePath),
            gameMode = GameMode.Load(GameModeEx.Word)!,
            sceneModeInfo = new() { TotalSets = 16, TimeLimit = 360 },
            isInteractiveInFirstGroup = true,

            hintEffect = PictureEffects.Hint,
            superHintEffect = PictureEffects.SuperHint,
            itemFoundEffect = PictureEffects.ItemFound,
            specialItemFoundEffect = PictureEffects.SpecialItemFound,
            bonusItemFoundEffect = PictureEffects.BonusItemFound,
            hiddenItemFoundEffect = PictureEffects.HiddenItemFound,
            missClickEffect = PictureEffects.MissClick,

            hintTimer = 20,
            superHintTimer = 45,
            inactiveTimer = 25,
            missClickTimer = 0.5f,
            clipTolerance = 0.7f,
            specialTolerance = 0.6f,
            exclusionTolerance = 0.3f,

            itemScore = 2000,
            specialItemScore = 5000,
            bonusItemScore = 5000,
            hiddenItemScore = 5000,
            hintBonusScore = 10_000,
            accuracyBonusScore = 10_000,
            timeBonusScore = 50,
            missClickPenalty = 500,
            speedBonusTime = 4,
            speedBonusInc = 200,
            speedBonusMax = 1000,
        });

        // After the controller, which fits the camera to the screen before the zoom notes where it started.
        controller.pinchZoom = controller.Node.Add(new PinchZoom(camera));
    }

    /// <summary>
    /// Makes the display from the screen inwards: the areas for the picture, the lens, the big
    /// timer, then the two bars.
    /// </summary>
    private static HudScene View(Node screen, Camera lensCamera)
    {
        var view = screen.Add(new HudScene { hideHintDuration = 0.25f, hideHintDelay = 0.3f });
        // Everything below the top bar, including the strip behind the bottom bar.
        view.clipRect = screen.AddChild("clip").Stretch(new Insets(0, TopBarHeight, 0, 0));
        // The inset from the top leaves just the lowest 230, the strip of the bottom bar. The
        // screen's height is read once, when the view is built.
        view.exclusionRect = screen.AddChild("exclusion").Stretch(new Insets(0, screen.Height - BottomBarHeight, 0, 0));
        view.magnify = Lens(screen, lensCamera);
        // Centred 40 above the screen's top edge and switched off below, so it does not show at
        // the start.
        view.timerLabel = screen.Text(null, TextRole.Display, 150).Tinted(Palette.Brass).At(0, screen.Height / 2 + 40).Sized(2200, 240);
        view.timerLabel.Node.IsActive = false;
        // The bar is stored in the view and passed on in one step, so panelTop is set before
        // TopBar runs.
        TopBar(view, view.panelTop = screen.Bar(MoveDirection.Top, TopBarHeight));
        BottomBar(view, view.panelBottom = screen.Bar(MoveDirection.Bottom, BottomBarHeight));
        return view;
    }

    private static void TopBar(HudScene view, Panel bar)
    {
        // Stretching again replaces the insets that Cluster set. The 8 at the bottom lifts the
        // middle of the row by 4.
        var left = bar.Cluster(Anchor.Left).Stretch(new Insets(36, 0, 36, 8));
        view.menuButtonContainer = left.IconButton("menu", "menu", ButtonLook.Wood, 100);
        var clock = Gauge(left, "time", "Level/clock", 290);
        view.panelTime = clock.Node.Add(new PanelTime { timeLabel = clock });

        // The score goes on the bar itself, not in a cluster, so that it stays in the middle
        // however wide the sides are. Its offset of 4 matches the lift of the clusters.
        var score = Gauge(bar.Node, "score", "Level/star", 420);
        score.Node.Parent!.At(0, 4);
        view.panelScore = score.Node.Add(new PanelScore { countLabel = score });

        var right = bar.Cluster(Anchor.Right).Stretch(new Insets(36, 0, 36, 8));
        view.panelSpecialItems = right.Collection<PanelSpecialItems>("shields", "Characters/shield", Shields);
        view.panelBonusItems = right.Collection<PanelBonusItems>("robots", "Characters/robot", Robots);
        // Collection makes slots 104 high; these are cut to 94 to match the gauges in the same
        // bar.
        view.panelSpecialItems.Node.Height = view.panelBonusItems.Node.Height = 94;
    }

    /// <summary>A figure in a slot, with an emblem in place of a caption.</summary>
    private static Label Gauge(Node parent, string name, string emblem, float width)
    {
        var slot = parent.AddChild(name).Sized(width, 94);
        slot.Panel("slot");
        // The emblem spans 10 to 94, and the figure starts at 100.
        slot.Picture(emblem).Sized(84, 84).At(52, 0, Anchor.Left);
        var figure = slot.Text(null, TextRole.Display, 60).Stretch(new Insets(100, 4, 20, 0));
        figure.Wraps = false;
        return figure;
    }

    private static void BottomBar(HudScene view, Panel bar)
    {
        var counter = bar.Cluster(Anchor.Left).Stretch(new Insets(30, 8, 30, 0)).AddChild("found").Sized(260, 188);
        counter.Panel("slot");
        counter.Text("LEVEL_FOUND", TextRole.Caption, 36).Tinted(Palette.Brass).Stretch(new Insets(12, 12, 12, 126));
        view.itemCountLabel = counter.Text(null, TextRole.Display, 62).Stretch(new Insets(12, 56, 12, 56));
        view.progressFill = counter.ProgressBar("progress", 220, 36);
        // ProgressBar returns the fill, so the bar as a whole is moved by way of its parent.
        view.progressFill.Node.Parent!.At(0, 36, Anchor.Bottom);
        // The bar is just 36 high, so the borders of its images, track and fill alike, are scaled
        // to 0.5625.
        view.progressFill.Node.Parent.GetInTree<Image>().ToList().ForEach(image => image.BorderScale = 36f / 64);

        // Leaves room for the tools on either side. On the left, 30 + 260 ends at 290; on the
        // right, 30 + 168 + 24 + 98 makes 320.
        var listArea = new Insets(312, 17, 340, 9);
        // Both lists are built over the same area, so they are meant to be shown one at a time.
        view.itemListWord = WordList(bar.Node.AddChild("words").Stretch(listArea));
        view.itemListSilhouette = SilhouetteList(bar.Node.AddChild("silhouettes").Stretch(listArea));

        var tools = bar.Cluster(Anchor.Right).Stretch(new Insets(30, 8, 30, 0));
        // Two buttons of 98 and their gap of 6 need 202 of this height.
        var small = tools.AddChild("small tools").Sized(98, 204);
        small.Add(new StackLayout(Axis.Vertical) { Spacing = 6 });
        view.superHintButtonContainer = small.IconButton("super hint", "star", size: 98);
        // The dial takes its font size from the button, so the button has to be made first.
        view.superHintStopWatch = view.superHintButtonContainer.StopWatch();
        view.magnifyButtonContainer = small.IconButton("magnifier", "lens", size: 98);
        view.hintButtonContainer = tools.IconButton("hint", "bulb", ButtonLook.Brass, 168);
        view.hintStopWatch = view.hintButtonContainer.StopWatch();
    }

    private static ItemListWord WordList(Node list) =>
        list.Add(new ItemListWord { itemLabels = [.. Enumerable.Range(0, ListSlots).Select(_ => WordSlot(list))] });

    /// <summary>
    /// Makes one entry: a card with the word, the stroke that crosses it out and a countdown dial.
    /// No column is set here, so all slots start out over the whole list.
    /// </summary>
    private static ItemLabel WordSlot(Node list)
    {
        var slot = list.AddChild("slot").Stretch(new Insets(7, 6));
        slot.Panel("card");
        var label = slot.Text(null, TextRole.Heading, 50).Stretch(new Insets(18, 3, 18, 3));
        // A long word may shrink from 50 down to 28 to fit its card.
        label.MinFontSize = 28;
        // Filled horizontally from 0, so the stroke is unseen until its fill amount grows.
        var stroke = slot.Picture("Level/stroke").Sized(100, 24);
        (stroke.Fit, stroke.FillMethod, stroke.FillAmount) = (ImageFit.Stretch, FillMethod.Horizontal, 0);

        var dial = slot.Picture("Skin/dial", "countdown").Sized(80, 80).At(48, 0, Anchor.Left).Node;
        var ring = dial.Picture("Skin/dial_fill").Stretch();
        (ring.FillMethod, dial.IsActive) = (FillMethod.Radial, false);
        return slot.Add(new ItemLabel
        {
            label = label,
            stroke = stroke,
            sequenceTimer = ring,
            normalColor = Palette.Ink,
            interactiveColor = Color.Hex(0x1660b8),
            fadeIn = 0.2f,
            fadeOut = 0.2f,
            fadeCharDelayStep = 0.012f,
            strokeOut = 0.35f,
            strokeAlpha = 0.4f,
            replacement = '_',
        });
    }

    private static ItemListSilhouette SilhouetteList(Node list)
    {
        var view = list.Add(new ItemListSilhouette());
        for (var i = 0; i < ListSlots; i++)
        {
            // Stretch comes first because it sets the anchors too; the next line then narrows them
            // to one column and keeps the insets. Slot 2 of 8 runs from 0.25 to 0.375. The cast to
            // float is needed, as whole-number division would give 0 for each left edge.
            var slot = list.AddChild("slot").Stretch(new Insets(7, 6));
            (slot.AnchorMin, slot.AnchorMax) = (new Vector2((float)i / ListSlots, 0), new Vector2((i + 1f) / ListSlots, 1));
            slot.Panel("card");
            view.itemSilhouettes.Add(slot.Add(new ItemSilhouette
            {
                image = slot.Frame("shape").At(0, 0).Sized(170, 150),
                ink = Palette.Ink,
                effectDuration = 0.25f,
                fadeOutDuration = 0.5f,
                fadeInDuration = 0.25f,
            }));
        }

        return view;
    }

    private static Magnify Lens(Node screen, Camera camera)
    {
        const float diameter = 720;
        var lens = screen.AddChild("lens").Sized(diameter, diameter);
        // Hidden until the magnifier is used.
        lens.IsActive = false;
        lens.Fill(Palette.DarkWood, diameter / 2);
        // A corner radius of half the width turns the square camera image into a disc, like the
        // backing behind it.
        lens.AddChild("glass").Stretch().Add(new CameraView(camera) { CornerRadius = diameter / 2 });
        lens.Picture("Level/lens");
        return lens.Add(new Magnify
        {
            lbl = lens.Text(null, TextRole.Heading, 48).At(0, -diameter / 2 - 10).Sized(110, 64),
            duration = 0.25f,
            magnification = (0.8f, 2.4f),
            magnificationStep = 0.1f,
        });
    }
}
