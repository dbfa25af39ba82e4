using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

/// <summary>
/// What every mini-game's scene has: the location's picture, two bars with the common buttons, and room for a board between.
/// </summary>
public sealed class MiniGameFrame<TView>
    where TView : Views.MiniGameBase, new()
{
    /// <param name="titleTerm">The game's name; none where the game sets the title itself.</param>
    public MiniGameFrame(Node scene, string? titleTerm)
    {
        var backdrop = scene.Screen("background", Layers.Backdrop);
        backdrop.Backdrop(null).Tinted(Color.Hex(0x9a928c)).Node.Add(new Views.MiniGameBackground());

        var screen = scene.Screen("view", Layers.Screen);
        View = screen.Add(new TView { behind = screen.AddChild("behind").Stretch() });
        Board = screen.AddChild("board").Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y - 2 * Hud.BarHeight);
        Board.SortingLayer = View.behind.SortingLayer = Layers.World;

        View.panelTop = screen.Bar(MoveDirection.Top);
        View.menuButtonContainer = View.panelTop.Cluster(Anchor.Left).IconButton("menu", "menu", ButtonLook.Wood, 112);
        Title = View.panelTop.Node.Text(titleTerm, TextRole.Display, 72).At(0, 4).Sized(1500, 110);
        var corner = View.panelTop.Cluster(Anchor.Right);
        View.helpButtonContainer = corner.IconButton("help", "help", size: 112);
        View.skipButtonContainer = corner.IconButton("skip", "skip", size: 112);

        View.panelBottom = screen.Bar(MoveDirection.Bottom);
        Counters = View.panelBottom.Cluster(Anchor.Left);
        View.panelScore = Counters.Counter("score", "SCORE", 380);
        Actions = View.panelBottom.Cluster(Anchor.Right);
        View.hintButtonContainer = Actions.IconButton("hint", "bulb", ButtonLook.Brass, 132);
        View.hintStopWatch = View.hintButtonContainer.StopWatch();
    }

    public TView View { get; }

    /// <summary>2560 by 1300 units in the middle of the screen, which are in view at any screen shape. It lies under the bars.</summary>
    public Node Board { get; }

    public Label Title { get; }

    /// <summary>The row at the bottom left, after the score.</summary>
    public Node Counters { get; }

    /// <summary>The row at the bottom right, which ends with the hint button.</summary>
    public Node Actions { get; }

    /// <summary>A line in the bottom bar that says what to do. It leaves room for two counters and two buttons.</summary>
    public Label Instruct(string? term) => View.panelBottom.Node.Text(term, TextRole.Caption, 46).At(220, 0).Sized(1380, 120);

    /// <summary>A round button of the game's own, to the left of those that are there.</summary>
    public UIButtonContainer AddAction(string name, string icon)
    {
        var button = Actions.IconButton(name, icon, size: 112);
        button.Node.SiblingIndex = 0;
        return button;
    }
}
