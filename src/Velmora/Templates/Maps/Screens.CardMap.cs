/*
 * Builds what the map scenes share. CardMap creates the screen, a node for the cards and the two
 * bars, and returns a view with its common fields filled; the caller adds its own parts and starts
 * the controller. SceneCard and MiniGameCard are card factories: both start from Snapshot, which
 * makes the tilted photo, its button and an unplaced name, then place the name and add what their
 * kind needs.
 */
using Brindlecove.Velmora.Layout;
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    /// <summary>
    /// The title comes back through an out parameter because its use differs: BonusMap gives it a
    /// fixed term, while Map passes the label on to its view.
    /// </summary>
    private static TView CardMap<TView>(Node scene, string layout, string scoreTerm, out Label title)
        where TView : CardMap, new()
    {
        var screen = scene.Screen("view", Layers.Screen);
        var view = screen.Add(new TView
        {
            mapLayout = Engine.Current.Resources.Require<MapLayout>(layout),
            cards = screen.AddChild("cards").Stretch(),
            groupDuration = 0.35f,
            panelTop = screen.Bar(MoveDirection.Top),
            panelBottom = screen.Bar(MoveDirection.Bottom),
        });

        view.mainMenuButtonContainer = view.panelTop.Cluster(Anchor.Left).IconButton("main menu", "home", ButtonLook.Wood, 112);
        title = view.panelTop.Node.Text(null, TextRole.Display, 72).At(0, 4).Sized(1500, 110);
        var corner = view.panelTop.Cluster(Anchor.Right);
        view.achievementsButtonContainer = corner.IconButton("achievements", "cup", ButtonLook.Brass, 112);
        view.helpButtonContainer = corner.IconButton("help", "help", size: 112);
        view.settingsButtonContainer = corner.CaptionedIconButton("options", "gear", size: 112);

        view.panelScore = view.panelBottom.Cluster(Anchor.Left).Counter<PanelScore>("score", scoreTerm, 460);
        var pager = view.panelBottom.Cluster(Anchor.Center);
        view.prevButtonContainer = pager.IconButton("previous", "left", ButtonLook.Green, 124).GreysOut();
        view.groupsCount = pager.Readout("page", "MAP_PAGE", 260);
        view.nextButtonContainer = pager.IconButton("next", "right", ButtonLook.Green, 124).GreysOut();
        return view;
    }

    private static SceneCard SceneCard()
    {
        var card = Snapshot<SceneCard>(out var face, out var name);
        // Insets run left, top, right, bottom. On a card of 650 by 550 this leaves 424 by 106 for
        // the name, below the thumbnail and clear of the gauge at the right.
        card.sceneName = name.Stretch(new Insets(36, 428, 190, 16));
        card.progress = face.Gauge(160);
        card.progress.Parent!.At(-104, 64, Anchor.BottomRight);
        card.shields = face.Tally("shield", 84, 196, Anchor.BottomLeft);
        card.robots = face.Tally("robot", 216, 196, Anchor.BottomLeft);
        card.collectorsEditionBadge = face.Rosette("COLLECTORS_EDITION", 220).At(70, -70, Anchor.TopLeft);
        card.fillDuration = 0.7f;
        return card;
    }

    private static MiniGameCard MiniGameCard()
    {
        var card = Snapshot<MiniGameCard>(out _, out var name);
        // With no gauge beside it, the name can take 650 - 36 - 36 = 578 of the width.
        card.gameModeName = name.Stretch(new Insets(36, 428, 36, 16));
        return card;
    }

    /// <summary>A photograph with its name written under it, pinned to the map a little askew.</summary>
    private static TCard Snapshot<TCard>(out Node face, out Label name)
        where TCard : MapCard, new()
    {
        var card = new Node("card").Sized(650, 550);
        face = card.AddChild("face").Stretch();
        // NextSingle is at least 0 and below 1, so the tilt runs from -2 to just under 2. It is
        // set on the face, so photo, pin and name lean together while the card node stays
        // straight.
        face.Rotation = Engine.Current.Random.NextSingle() * 4 - 2;
        face.Picture("Map/snapshot");
        var thumbnail = face.Frame("thumbnail", ImageFit.Cover).Stretch(new Insets(22, 22, 22, 128));
        face.Picture("Map/pin").At(0, 4, Anchor.Top);
        // Has no text and no place yet; the calling factory must stretch it.
        name = face.Text(null, TextRole.Script, 60).Tinted(Palette.Navy);
        return card.Add(new TCard
        {
            thumbnail = thumbnail,
            completed = face.Picture("Map/completed").At(-76, -84, Anchor.TopRight),
            button = face.Pressable(new MapButton()),
            updateDuration = 0.35f,
            scaleDuration = 0.35f,
        });
    }
}
