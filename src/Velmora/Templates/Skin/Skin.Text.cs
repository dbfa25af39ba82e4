namespace Brindlecove.Velmora.Templates;

/// <summary>The one look of the game: the pieces that every template is assembled from, in units of a 2560 by 1600 screen.</summary>
public static partial class Skin
{
    public static TextMaterial Outlined { get; } = new(Palette.DarkWood, 0.055f, Palette.DarkWood.WithAlpha(0.55f), new Vector2(0, -0.06f));

    private static TextMaterial Shadowed { get; } = new(Shadow: Palette.DarkWood.WithAlpha(0.8f), ShadowOffset: new Vector2(0, -0.05f));

    /// <summary>
    /// A label that shows a term, if one is given, and shrinks to fit its rectangle. It covers its parent until it is placed.
    /// </summary>
    public static Label Text(this Node parent, string? term, TextRole role = TextRole.Body, float size = 52, Vector2? align = null) =>
        parent.AddChild("label").Stretch().Add(new Label(FontFor(role))
        {
            Term = term,
            FontSize = size,
            MinFontSize = MathF.Max(28, size * 0.55f),
            Alignment = align ?? Anchor.Center,
            Color = role is TextRole.Display or TextRole.Caption ? Palette.Cream : Palette.Ink,
            Material = role switch { TextRole.Display => Outlined, TextRole.Caption => Shadowed, _ => null },
        });

    /// <summary>A label for a column, as tall as its text.</summary>
    public static Label Paragraph(this Node column, string? term = null, float size = 54, Vector2? align = null)
    {
        var label = column.Text(term, TextRole.Body, size, align);
        label.FitsHeight = true;
        return label.At(0, 0).Sized(column.Width, size);
    }

    private static Font FontFor(TextRole role)
    {
        var resources = Engine.Current.Resources;
        var text = resources.Require<Font>("Fonts/text");
        if (role is TextRole.Body or TextRole.Caption)
        {
            return text;
        }

        var font = resources.Require<Font>(role == TextRole.Script ? "Fonts/script" : "Fonts/heading");
        (font.Fallback, font.LineHeight) = (text, role == TextRole.Script ? 1.5f : 1.12f);
        return font;
    }
}
