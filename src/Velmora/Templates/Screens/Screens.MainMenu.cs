/*
 * Builds the main menu's nodes under a scene and hands their components to a view, which the
 * controller then receives. The view is added first with its fields unset, and MainMenu fills them
 * as it creates the start button, the tickets and the two bars. StartButton and Ticket each build
 * one subtree and return the component that the view keeps. The controller comes last, when these
 * references are in place, so a new field has to be assigned before that.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    /// <summary>
    /// Shared by the top and bottom bars. Skin buttons are 128 high, which leaves 42 units to
    /// spare.
    /// </summary>
    private const float MenuBarHeight = 170;

    /// <summary>The bars slide in as the menu fades in, quicker than a level's, since a returning player waits for them.</summary>
    private const float MenuBarMove = 0.22f;

    public static void MainMenu(Node scene)
    {
        var screen = scene.Screen("main menu", Layers.Screen);
        var view = screen.Add(new Views.MainMenu { duration = 0.12f });
        screen.Picture("Menu/emblem").At(0, 375);
        view.collectorsEdition = screen.Rosette("COLLECTORS_EDITION", 280).At(760, 420);
        view.startButton = StartButton(screen.AddChild("start").At(0, 0));

        var tickets = screen.Row(70, name: "tickets").At(0, -375);
        view.bonusMiniGamesButtonLockUnlock = Ticket(tickets, "bonus games", "bonus", tilt: 2.5f);
        view.unlimitedModeButtonLockUnlock = Ticket(tickets, "unlimited mode", "unlimited", tilt: -1);
        view.finaleButtonLockUnlock = Ticket(tickets, "finale", "finale", tilt: -3);

        view.panelTop = screen.Bar(MoveDirection.Top, MenuBarHeight);
        view.panelTop.duration = MenuBarMove;
        view.playerButtonContainer = view.panelTop.Cluster(Anchor.Left).Button("players", null, ButtonLook.Teal, 600, "traveller");
        view.playerButtonContainer.Node.Add(new UIScaleOnStart { onStart = false });
        // Button gives its container a label even when the term is null, unlike IconButton, so the
        // label can be relied on here. It shows a player's name, which is literal text and not a
        // term, and stays on one line.
        view.playerName = view.playerButtonContainer.Label!;
        (view.playerName.IsLiteral, view.playerName.Wraps) = (true, false);
        view.moreGamesButtonContainer = view.panelTop.Cluster(Anchor.Right)
            .Button("more games", "BTN_MORE_GAMES", ButtonLook.Brass, 600, "star");

        var completed = view.panelTop.Node.AddChild("completed").At(0, 2).Sized(1160, 120);
        view.scenesCompletedCanvasGroup = completed.Add(new CanvasGroup());
        // The box is 120 high, so the inset of 60 keeps the text in its upper half, above the bars
        // and the compass centred at -32.
        view.labelParams = completed.Text("MENU_SCENES_COMPLETED", TextRole.Display, 44).Stretch(new Insets(0, 0, 0, 60));
        (view.leftFill, view.rightFill) = (HalfBar(-1), HalfBar(1));
        completed.Picture("Skin/compass").Sized(64, 64).At(0, -32).Node.Picture("Skin/compass_needle").Stretch();

        view.panelBottom = screen.Bar(MoveDirection.Bottom, MenuBarHeight);
        view.panelBottom.duration = MenuBarMove;
        var buttons = view.panelBottom.Cluster(Anchor.Center);
        view.helpButtonContainer = buttons.Button("help", "HELP", ButtonLook.Teal, 540, "help");
        view.highScoresButtonContainer = buttons.Button("high scores", "BTN_HIGH_SCORES", ButtonLook.Teal, 540, "cup");
        view.settingsButtonContainer = buttons.Button("options", "OPTIONS", ButtonLook.Teal, 540, "gear");
        view.quitButtonContainer = buttons.Button("quit", "BTN_QUIT", ButtonLook.Red, 540, "close");
        scene.Controller(new Controllers.MainMenu { mainMenuView = view });

        // The two halves fill from the middle outwards.
        Image HalfBar(int side)
        {
            var fill = completed.ProgressBar("half", 480, 40);
            // The fill's parent is the whole bar, so frame and fill are moved and mirrored
            // together. Side -1 puts the 480-wide bar from -490 to -10 and flips it; side 1 puts
            // it from 10 to 490. The compass, 64 wide, covers the gap of 20 between them.
            fill.Node.Parent!.At(side * 250, -32).Scale = new Vector2(side, 1);
            return fill;
        }
    }

    private static UIButton StartButton(Node container)
    {
        container.Sized(860, 240);
        container.Picture("Characters/quib").Sized(400, 400).At(-590, 40).Node.Rotation = 4;
        container.Picture("Menu/luggage").At(590, 20);
        var face = container.Picture("Menu/start", "face").Node;
        face.Text("BTN_PLAY", TextRole.Display, 150).Stretch(new Insets(330, 56, 110, 80));
        // Only the face becomes the button. The figure and the luggage are its siblings, so they
        // do not swell with it.
        return face.Pressable(new UIButton());
    }

    /// <summary>A picture ticket that is strapped shut until it has been earned.</summary>
    private static Views.ButtonLockUnlock Ticket(Node row, string name, string kind, float tilt)
    {
        var container = row.AddChild(name).Sized(620, 400);
        container.Rotation = tilt;
        var face = container.Picture($"Menu/ticket_{kind}", "face").Node;
        // The kind names the picture and both terms: "bonus" gives Menu/ticket_bonus, MENU_BONUS
        // and MENU_BONUS_LOCKED. The upper case is invariant because a Turkish culture would turn
        // the i of "finale" into a dotted capital, and the term would not match.
        var title = face.Text($"MENU_{kind.ToUpperInvariant()}", TextRole.Heading, 62).At(0, -148).Sized(540, 84);
        var button = face.Pressable(new UIButton());
        // Neither the locked nor the unlocked pictures are hidden here. The view gets them as two
        // lists, so a new decoration has to join the list of its state.
        var (veil, padlock) = (face.Picture("Menu/veil"), face.Picture("Menu/padlock").At(0, 86));
        var (rays, opened) = (face.Picture("Effects/rays").At(0, 86).Tinted(Palette.Brass), face.Picture("Menu/padlock_open").At(0, 86));
        return container.Add(new Views.ButtonLockUnlock
        {
            buttonContainer = container.Add(new UIButtonContainer(button, title)),
            label = face.Text($"MENU_{kind.ToUpperInvariant()}_LOCKED", TextRole.Display, 44).At(0, -52).Sized(540, 70),
            locks = [veil, padlock],
            unlocks = [rays, opened],
        });
    }
}
