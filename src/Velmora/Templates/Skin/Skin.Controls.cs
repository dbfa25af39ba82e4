using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Skin
{
    public const float ButtonHeight = 128;

    /// <summary>A button with a term, and perhaps an icon before it. Tests find it by its name.</summary>
    public static UIButtonContainer Button(
        this Node parent, string name, string? term, ButtonLook look = ButtonLook.Teal, float width = 460, string? icon = null)
    {
        var container = parent.AddChild(name).Sized(width, ButtonHeight);
        var button = Face(container, "button", look, new UIButton());
        if (icon is not null)
        {
            button.Node.Icon(icon, 72).At(76, 5, Anchor.Left);
        }

        var label = button.Node.Text(term, TextRole.Display, 56).Stretch(new Insets(icon is null ? 36 : 124, 8, 36, 18));
        return container.Add(new UIButtonContainer(button, label));
    }

    /// <summary>A round button with an icon.</summary>
    public static UIButtonContainer IconButton(
        this Node parent, string name, string icon, ButtonLook look = ButtonLook.Teal, float size = 128)
    {
        var container = parent.AddChild(name).Sized(size, size);
        var button = Face(container, "round", look, new UIButton());
        button.Node.Icon(icon, size * 0.56f).At(0, size * 0.03f);
        return container.Add(new UIButtonContainer(button, null));
    }

    /// <summary>A round button with an icon, and a caption beneath it whose term its screen gives.</summary>
    public static UIButtonContainer CaptionedIconButton(this Node parent, string name, string icon, float size = 128)
    {
        var container = parent.AddChild(name).Sized(size, size);
        var button = Face(container, "round", ButtonLook.Teal, new UIButton());
        button.Node.Icon(icon, size * 0.56f).At(0, size * 0.03f);
        var caption = container.Text(null, TextRole.Caption, 30).At(0, -size * 0.5f - 24).Sized(size + 24, 40);
        return container.Add(new UIButtonContainer(button, caption));
    }

    /// <summary>Makes a button turn grey whenever it cannot be pressed, as page arrows do. Others turn grey only when told to.</summary>
    public static UIButtonContainer GreysOut(this UIButtonContainer container)
    {
        container.Button.Node.Require<UIButtonDisable>().isInteractable = true;
        return container;
    }

    /// <summary>Makes a button of whatever a node shows: it takes the pointer over its rectangle, swells under it and clicks.</summary>
    public static T Pressable<T>(this Node node, T button, string sound = "click")
        where T : UIButtonBehaviour
    {
        (node.Get<Image>() ?? node.Add(new Image())).IsPointerTarget = true;
        node.Add(new UIButtonHighlightUsingScale(node));
        node.Add(new UIButtonAudio(sound));
        return node.Add(button);
    }

    /// <summary>A check box with its text; as one of a group, a radio button.</summary>
    public static UIToggleButton Toggle(this Node parent, string name, string? term, float width, UIToggleGroup? group = null)
    {
        var row = parent.AddChild(name).Sized(width, 92);
        row.Add(new Image { IsPointerTarget = true });
        var box = row.Picture(group is null ? "Skin/check_box" : "Skin/radio_box").Sized(88, 88).At(44, 0, Anchor.Left);
        var mark = box.Node.Picture(group is null ? "Skin/check_mark" : "Skin/radio_mark").Stretch();
        row.Text(term, TextRole.Body, 48, Anchor.Left).Stretch(new Insets(108, 0, 0, 0));
        row.Add(new UIButtonHighlightUsingScale(box.Node) { scale = new Vector2(1.12f) });
        row.Add(new UIButtonAudio("click"));
        return row.Add(new UIToggleButton { selected = mark, ToggleGroup = group });
    }

    public static Slider Slider(this Node parent, string name, float width)
    {
        var slider = parent.AddChild(name).Sized(width, 96);
        slider.Add(new Image { IsPointerTarget = true });
        var fill = slider.ProgressBar("bar", width);
        var handle = slider.Picture("Skin/round_brass", "handle").Sized(120, 120);
        handle.IsPointerTarget = true;
        return slider.Add(new Slider(fill, handle.Node));
    }

    public static TextField TextField(this Node parent, string name, float width, int characterLimit = 0)
    {
        var field = parent.AddChild(name).Sized(width, 120);
        field.Add(new Image { IsPointerTarget = true });
        field.Panel("well");
        var label = field.Text(null, TextRole.Body, 60, Anchor.Left).Stretch(new Insets(36, 8));
        var caret = label.Node.AddChild("caret").Sized(5, 68).Add(new Shape { Color = Palette.Red });
        return field.Add(new TextField(label, caret) { CharacterLimit = characterLimit });
    }

    private static UIButton Face(Node container, string shape, ButtonLook look, UIButton button)
    {
        // The picture reaches out by its shadow, which for a round one grows with the button.
        var margin = shape == "round" ? container.Width / 8 : ShadowMargin / 2;
        var face = container.AddChild("face").Stretch();
        var image = face.Picture($"Skin/{shape}_{look.ToString().ToLowerInvariant()}").Stretch(new Insets(-margin));
        image.IsPointerTarget = true;
        face.Add(new UIButtonHighlightUsingScale(face));
        face.Add(new UIButtonHighlightUsingTexture(image, Sprite.At($"Skin/{image.Sprite!.Name}_hover")));
        face.Add(new UIButtonSelected(face.Picture("Skin/flash").Stretch(new Insets(-margin))));
        face.Add(new UIButtonPressed(image));
        face.Add(new UIButtonDisable(image, Sprite.At($"Skin/{shape}_disabled")) { isInteractable = false });
        face.Add(new UIButtonAudio("click"));
        return face.Add(button);
    }
}
