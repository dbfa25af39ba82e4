/*
 * Builds the shared pieces of the on-screen display in code, mostly as extensions that add to a
 * node and return the part a caller has to keep. Bar makes the strip, Cluster makes a row inside
 * it, and Readout, Counter and Collection make slots to put in such a row. StopWatch covers a
 * button that already exists. Popup and ScoreFloat instead return new nodes without a parent, for
 * the caller to place. Figures start empty, and their panels or views write them later.
 */
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

/// <summary>The bars and widgets that levels, mini-games and maps share.</summary>
public static class Hud
{
    public const float BarHeight = 150;

    /// <summary>A wooden bar along the top or the bottom of a screen. It keeps the pointer from what lies under it.</summary>
    public static Panel Bar(this Node screen, MoveDirection edge, float height = BarHeight)
    {
        // Dock fixes the edge first; the anchors are then pulled out to both sides, so a width
        // delta of 0 means as wide as the screen.
        var isTop = edge == MoveDirection.Top;
        var bar = screen.AddChild(isTop ? "top bar" : "bottom bar").Dock(isTop ? Anchor.Top : Anchor.Bottom);
        (bar.AnchorMin, bar.AnchorMax, bar.SizeDelta) =
            (bar.AnchorMin with { X = 0 }, bar.AnchorMax with { X = 1 }, new Vector2(0, height));
        // This image has no picture: it is here only to catch the pointer.
        bar.Add(new Image { IsPointerTarget = true });
        // The picture carries a shadow margin all round. Towards the play area it sticks out by
        // just that margin; on the other three sides it goes out by twice as much, which pushes
        // its border off the screen.
        bar.Picture("Skin/bar").Stretch(new Insets(-Skin.ShadowMargin * 2, isTop ? -Skin.ShadowMargin * 2 : -Skin.ShadowMargin,
            -Skin.ShadowMargin * 2, isTop ? -Skin.ShadowMargin : -Skin.ShadowMargin * 2));
        return bar.Add(new Panel { moveDirection = edge });
    }

    /// <summary>A row inside a bar, packed towards its left, centre or right.</summary>
    public static Node Cluster(this Panel bar, Vector2 side)
    {
        // The safe area has a node of its own, so that its adjustments and the cluster's insets do
        // not overwrite each other.
        var area = bar.Node.AddChild("safe area").Stretch();
        area.Add(new CanvasSafeArea());
        return area.AddChild("cluster").Stretch(new Insets(36, 0)).Add(new StackLayout(Axis.Horizontal) { Spacing = 24, Alignment = side })
            .Node;
    }

    /// <summary>A figure in a slot, under a small caption.</summary>
    public static Label Readout(this Node parent, string name, string term, float width = 320)
    {
        var slot = parent.AddChild(name).Sized(width, 116);
        slot.Panel("slot");
        // In a slot 116 high the caption gets the band from 6 to 46 and the figure the one from 44
        // to 110.
        slot.Text(term, TextRole.Caption, 32).Tinted(Palette.Brass).Stretch(new Insets(14, 6, 14, 70));
        var figure = slot.Text(null, TextRole.Display, 58).Stretch(new Insets(14, 44, 14, 6));
        figure.Wraps = false;
        return figure;
    }

    /// <summary>
    /// Adds a panel of the caller's type to a readout and gives it the figure to write to.
    /// </summary>
    public static T Counter<T>(this Node parent, string name, string term, float width = 320)
        where T : PanelMiniGame, new()
    {
        var figure = parent.Readout(name, term, width);
        // The figure's parent is the slot that Readout made, so the panel sits on the whole slot
        // and not just on its text.
        return figure.Node.Parent!.Add(new T { countLabel = figure });
    }

    public static PanelMiniGame Counter(this Node parent, string name, string term, float width = 320) =>
        parent.Counter<PanelMiniGame>(name, term, width);

    /// <summary>A row of collectables. The picture is their filled look; their empty one is its shadow.</summary>
    public static T Collection<T>(this Node parent, string name, string picture, int icons)
        where T : PanelItems, new()
    {
        const float pitch = 72, labelWidth = 190;
        // With 5 icons the slot is 5 * 72 + 190 + 36 = 586 wide. The label then starts at 386,
        // just past the last icon, which ends at 384.
        var slot = parent.AddChild(name).Sized(icons * pitch + labelWidth + 36, 104);
        slot.Panel("slot");
        var panel = slot.Add(new T { label = slot.Text(null, TextRole.Display, 46).Dock(Anchor.Right, -10).Sized(labelWidth, 80) });
        panel.label.Wraps = false;
        for (var i = 0; i < icons; i++)
        {
            // Icons are 80 wide at a pitch of 72, so neighbours overlap by 8.
            var empty = slot.Picture(picture, "empty").Sized(80, 80).At(20 + pitch * (i + 0.5f), 0, Anchor.Left);
            (empty.Wash, empty.Alpha) = (Palette.Wood.WithAlpha(0.8f), 0.85f);
            panel.emptyIcons.Add(empty);
            // The filled picture is a child of the empty one and covers it exactly. Both lists
            // grow together, so one index finds the pair.
            panel.filledIcons.Add(empty.Node.Picture(picture, "filled").Sized(80, 80));
        }

        return panel;
    }

    /// <summary>The cool-down dial that covers a round button.</summary>
    public static StopWatch StopWatch(this UIButtonContainer button)
    {
        var dial = button.Node.Picture("Skin/dial", "stopwatch").Stretch(new Insets(-4));
        var ring = dial.Node.Picture("Skin/dial_fill").Stretch();
        ring.FillMethod = FillMethod.Radial;
        // The button's width is read once, here, so the button must have its size by now: 168
        // gives a font size of about 60.
        return dial.Node.Add(new StopWatch { progress = ring, label = dial.Node.Text(null, TextRole.Heading, button.Node.Width * 0.36f) });
    }

    /// <summary>
    /// Makes a ribbon on the floating layer. Its four times add up to 1.05 seconds when played one
    /// after another.
    /// </summary>
    public static PopupMiniGame Popup()
    {
        var ribbon = new Node("popup") { SortingLayer = Layers.Floats }.Sized(1240, 220);
        ribbon.Picture("Skin/ribbon").Stretch();
        var label = ribbon.Text(null, TextRole.Display, 84).Stretch(new Insets(150, 26, 150, 60));
        return ribbon.Add(new PopupMiniGame
        {
            label = ribbon.Add(new UIMultiTextGroup(label)),
            inDuration = 0.25f,
            stayDuration = 0.5f,
            outDelay = 0.1f,
            outDuration = 0.2f,
        });
    }

    /// <summary>
    /// Makes a score that rises and fades. Counted from one start, the fade ends at 0.8 seconds and
    /// the movement at 0.85, so the text is gone before it stops.
    /// </summary>
    public static ScoreFloat ScoreFloat()
    {
        var node = new Node("score float").Sized(900, 220);
        var body = node.Text(null, TextRole.Display, 72);

        // Floats are kept on the screen by the width of this text.
        body.Text = "+000,000,000";
        return node.Add(new ScoreFloat
        {
            body = body,
            punchScale = new Vector2(0.35f),
            punchDuration = 0.25f,
            moveDelay = 0.05f,
            moveDuration = 0.8f,
            fadeInDuration = 0.1f,
            fadeOutDelay = 0.4f,
            fadeOutDuration = 0.4f,
            offsetY = 130,
            minFontSize = 52,
        });
    }
}
