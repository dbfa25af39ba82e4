using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Skin
{
    /// <summary>How far the soft shadow of a panel or a button reaches beyond its body, in the pictures.</summary>
    public const float ShadowMargin = 32;

    /// <summary>A canvas over the whole screen, in one of the <see cref="Layers"/>.</summary>
    public static Node Screen(this Node parent, string name, int layer)
    {
        var node = parent.AddChild(name);
        node.SortingLayer = layer;
        node.Add(new Canvas());
        return node;
    }

    /// <summary>Adds a scene's controller as its last node, so that it starts after the views that it drives.</summary>
    public static T Controller<T>(this Node scene, T controller)
        where T : Component => scene.AddChild("controller").Add(controller);

    /// <summary>A picture at its own size. Give it another size and it keeps its proportions, unless it is made to be stretched.</summary>
    public static Image Picture(this Node parent, string path, string? name = null)
    {
        var sprite = Sprite.At(path);
        var fit = sprite.Border == default ? ImageFit.Contain : ImageFit.Stretch;
        return parent.AddChild(name ?? sprite.Name).Sized(sprite.Size.X, sprite.Size.Y).Add(new Image { Sprite = sprite, Fit = fit });
    }

    /// <summary>A place for a picture that is set later.</summary>
    public static Image Frame(this Node parent, string name, ImageFit fit = ImageFit.Contain) =>
        parent.AddChild(name).Stretch().Add(new Image { Fit = fit });

    /// <summary>A picture that covers the whole of its parent, and takes the pointer.</summary>
    public static Image Backdrop(this Node parent, string? path)
    {
        var image = parent.Frame("backdrop", ImageFit.Cover);
        (image.Sprite, image.IsPointerTarget) = (path is null ? null : Sprite.At(path), true);
        return image;
    }

    /// <summary>A plain colour over the whole of its parent.</summary>
    public static Shape Fill(this Node parent, Color color, float cornerRadius = 0) =>
        parent.AddChild("fill").Stretch().Add(new Shape { Color = color, CornerRadius = cornerRadius });

    /// <summary>
    /// One of the skin's stretchable panels behind a node's content: "dialog", "card" (paper), "board" (wood), "felt",
    /// "well" (sunk into paper), "slot" (sunk into wood) or "glow".
    /// </summary>
    public static Image Panel(this Node node, string look)
    {
        var image = node.Picture($"Skin/{look}").Stretch(new Insets(-ShadowMargin));
        image.Node.Add(new IgnoreLayout());
        return image;
    }

    /// <summary>A light glyph from "Icons/"; tint it with its colour.</summary>
    public static Image Icon(this Node parent, string icon, float size) => parent.Picture($"Icons/{icon}", "icon").Sized(size, size);

    /// <summary>Children side by side. The row is as tall as they are.</summary>
    public static Node Row(this Node parent, float spacing = 32, Vector2? align = null, string name = "row") =>
        parent.AddChild(name).Sized(parent.Width, 0)
            .Add(new StackLayout(Axis.Horizontal) { Spacing = spacing, Alignment = align ?? Anchor.Center, FitsHeight = true }).Node;

    /// <summary>Children one below the other. The column is as tall as they need.</summary>
    public static Node Column(this Node parent, float width, float spacing = 28, Vector2? align = null, string name = "column") =>
        parent.AddChild(name).Sized(width, 0)
            .Add(new StackLayout(Axis.Vertical) { Spacing = spacing, Alignment = align ?? Anchor.Top, FitsHeight = true }).Node;

    /// <summary>A clipped scroll view with an empty content node, which rests at its top or left end.</summary>
    public static UIScrollRect Scroller(this Node parent, string name, Axis axis)
    {
        var viewport = parent.AddChild(name);
        viewport.Add(new Clip());
        viewport.Add(new Image { IsPointerTarget = true });
        var content = viewport.AddChild("content").Dock(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
        return viewport.Add(new UIScrollRect { Axis = axis, Content = content });
    }

    /// <summary>A bar that fills from the left, in its trough. Gives the filling; its node's parent is the bar.</summary>
    public static Image ProgressBar(this Node parent, string name, float width, float height = 44)
    {
        var bar = parent.AddChild(name).Sized(width, height);
        bar.Picture("Skin/trough").Stretch();
        var fill = bar.Picture("Skin/trough_fill").Stretch();
        (fill.FillMethod, fill.FillAmount) = (FillMethod.Horizontal, 0);
        return fill;
    }

    /// <inheritdoc cref="Node.At"/>
    public static T At<T>(this T component, float x, float y, Vector2? anchor = null)
        where T : Component => Placed(component, component.Node.At(x, y, anchor));

    /// <inheritdoc cref="Node.Dock"/>
    public static T Dock<T>(this T component, Vector2 anchor, float x = 0, float y = 0)
        where T : Component => Placed(component, component.Node.Dock(anchor, x, y));

    /// <summary>Gives a size. A node that was stretched must be placed first.</summary>
    public static T Sized<T>(this T component, float width, float height)
        where T : Component => Placed(component, component.Node.Sized(width, height));

    /// <inheritdoc cref="Node.Stretch"/>
    public static T Stretch<T>(this T component, Insets margin = default)
        where T : Component => Placed(component, component.Node.Stretch(margin));

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static T Placed<T>(T component, Node _) => component;
}
