using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Skin
{
    private static readonly Insets DialogPadding = new(96, 140, 96, 84);

    /// <summary>
    /// A dialog: a framed sheet that is as tall as its body, a column that the template fills. The name is a key in the save
    /// file, so it must be unique and never change.
    /// </summary>
    public static TView Dialog<TView>(string name, float width, Action<TView, Node> fill)
        where TView : Views.Dialog, new()
    {
        var body = Sheet(new Node(name), width);
        var view = body.Parent!.Add(new TView
        {
            openTransitionState = new(TransitionStyles.Scale, 0.3f, Ease.OutBack),
            closeTransitionState = new(TransitionStyles.Scale, 0.18f, Ease.InBack),
            hideTransitionState = new(TransitionStyles.Fade, 0.15f, Ease.Linear),
            restoreTransitionState = new(TransitionStyles.Fade, 0.15f, Ease.Linear),
        });
        fill(view, body);
        return view;
    }

    /// <summary>Makes a framed sheet of a node, and gives its body.</summary>
    public static Node Sheet(Node sheet, float width)
    {
        sheet.Sized(width, 0).At(0, -24).Add(new StackLayout(Axis.Vertical) { Padding = DialogPadding, FitsHeight = true });
        sheet.Panel("dialog").IsPointerTarget = true;
        return sheet.Column(width - DialogPadding.Total.X, spacing: 40, name: "body");
    }

    /// <summary>The title, on a ribbon across the top of a dialog's frame.</summary>
    public static Label Title(this Node body, string? term = null)
    {
        var ribbon = OnFrame(body).Picture("Skin/ribbon").At(0, 6, Anchor.Top).Sized(Math.Clamp(body.Width - 40, 700, 1400), 200);
        return ribbon.Node.Text(term, TextRole.Display, 76).Stretch(new Insets(150, 26, 150, 58));
    }

    /// <summary>A title whose text the controller sets.</summary>
    public static UIMultiTextGroup Heading(this Node body, string? term = null) => body.Add(new UIMultiTextGroup(body.Title(term)));

    /// <summary>The round button in a dialog's corner, named "close".</summary>
    public static UIButtonContainer CloseCorner(this Node body) =>
        OnFrame(body).IconButton("close", "close", ButtonLook.Red, 112).At(-22, -22, Anchor.TopRight).Closes();

    /// <summary>Makes a button close the dialog that it is in.</summary>
    public static UIButtonContainer Closes(this UIButtonContainer button)
    {
        button.Node.Add(new UICloseButton(button.Node.GetInParents<UICanvasGroup>()!));
        return button;
    }

    /// <summary>Two buttons side by side, each named after its term: "BTN_YES" gives "yes".</summary>
    public static (UIButtonContainer No, UIButtonContainer Yes) Choice(this Node body, string noTerm, string yesTerm)
    {
        var row = body.Row(48);
        return (Add(noTerm, ButtonLook.Wood), Add(yesTerm, ButtonLook.Green));

        UIButtonContainer Add(string term, ButtonLook look) =>
            row.Button(term.Replace("BTN_", "", StringComparison.Ordinal).ToLowerInvariant(), term, look, 420);
    }

    /// <summary>A line of a result card: what is counted on the left, and its figure on the right.</summary>
    public static Label Figure(this Node column, string term, float size = 56)
    {
        var line = column.AddChild(term).Sized(column.Width, size * 1.8f);
        line.Panel("well");
        line.Text(term, TextRole.Body, size * 0.9f, Anchor.Left).Stretch(new Insets(40, 0, column.Width * 0.4f, 0));
        return line.Text(null, TextRole.Heading, size * 1.1f, Anchor.Right).Stretch(new Insets(column.Width * 0.6f, 0, 40, 0));
    }

    /// <summary>A starburst with a word on it, for a new record.</summary>
    public static Node Rosette(this Node parent, string term, float size = 220)
    {
        var rosette = parent.Picture("Skin/rosette").Sized(size, size).Node;
        rosette.Rotation = -12;
        rosette.Text(term, TextRole.Display, size * 0.19f).Stretch(new Insets(size * 0.17f));
        return rosette;
    }

    /// <summary>A layer over a dialog's sheet for what is placed freely, outside the body's column.</summary>
    public static Node OnFrame(this Node body)
    {
        var layer = body.Parent!.AddChild("trim").Stretch();
        layer.Add(new IgnoreLayout());
        return layer;
    }
}
