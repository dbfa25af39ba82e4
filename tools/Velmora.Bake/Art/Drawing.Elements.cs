/*
 * Builds the elements that plain SVG has no tag for: icons, words as outlines, and states. Expand,
 * in the other half of the class, calls these methods with attribute values already worked out.
 * Object and Icon draw around the origin and rely on Placed to move them, while Words and State
 * work x and y into the path itself.
 */
using static Velmora.Bake.Art.Formula;

namespace Velmora.Bake.Art;

public sealed partial class Drawing
{
    private const double ObjectBox = 128;

    // The last four are passed through for the location step.
    private static readonly HashSet<string> KnownElements =
    [
        "svg", "g", "defs", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "pattern", "clipPath", "mask", "filter", "item", "light", "gloom", "plane",
    ];

    /// <summary>
    /// The names in used have been consumed by the caller; the remaining values, such as a fill, go
    /// onto the path as attributes.
    /// </summary>
    private static XElement Outline(string data, Dictionary<string, object> values, params string[] used) => new(
        Paints.Svg + "path",
        new XAttribute("d", data),
        values.Where(value => !used.Contains(value.Key)).Select(value => new XAttribute(value.Key, Show(value.Value))));

    private static XElement Scaled(string transform, object content) =>
        new(Paints.Svg + "g", new XAttribute("transform", transform), content);

    // A prop of the same name comes first, so our own objects are drawn in a box of 128 around the origin and used alike.
    private XElement Object(string name, double size) =>
        HasProp(name) ? Scaled($"scale({Show(size / ObjectBox)})", Prop(name, [], [])) : Icon("noto", name, ObjectBox, size);

    /// <summary>
    /// The transform works from right to left, centring the box before scaling it. A box of 512 at
    /// size 64 is moved by -256 and scaled by 0.125, so it spans -32 to 32.
    /// </summary>
    private XElement Icon(string set, string name, double box, double size) => Scaled(
        $"scale({size / box}) translate({-box / 2} {-box / 2})",
        XElement.Parse($"<g xmlns='{Paints.Svg}' xmlns:xlink='http://www.w3.org/1999/xlink'>{kit.Icon(set, name)}</g>"));

    private XElement Words(string text, Dictionary<string, object> values)
    {
        using var font = new SKFont(kit.Typeface(Show(values.GetValueOrDefault("font", "heading"))), (float)Number(values["size"]));
        (font.LinearMetrics, font.Subpixel, font.Hinting) = (true, true, SKFontHinting.None);
        // Text that is too wide shrinks, and narrow text is not enlarged: 250 wide with a fit of
        // 100 gets 0.4 of its size.
        font.Size *= MathF.Min(1, (float)Number(values.GetValueOrDefault("fit", double.MaxValue)) / font.MeasureText(text));
        // The share of the width that lies left of x. Text 80 wide, anchored in the middle at x
        // 100, starts at 60.
        var lead = Show(values.GetValueOrDefault("anchor", "middle")) switch { "start" => 0, "end" => 1, _ => 0.5f };
        var origin = new SKPoint(
            (float)Number(values.GetValueOrDefault("x", 0.0)) - lead * font.MeasureText(text),
            (float)Number(values.GetValueOrDefault("y", 0.0)));
        using var path = font.GetTextPath(text, origin);
        return Outline(path.ToSvgPathData(), values, "font", "size", "fit", "anchor", "x", "y");
    }

    // With a size the state is fitted around (x, y); without, it lies where it does on the whole map.
    private XElement State(Dictionary<string, object> values)
    {
        var name = Show(values["name"]);
        var transform = SKMatrix.Identity;
        if (values.TryGetValue("size", out var size))
        {
            var bounds = kit.Atlas.Bounds(name);
            // The longer side decides, so the state keeps its proportions and stays within size
            // both ways.
            var scale = (float)Number(size) / MathF.Max(bounds.Width, bounds.Height);
            var (x, y) = ((float)Number(values.GetValueOrDefault("x", 0.0)), (float)Number(values.GetValueOrDefault("y", 0.0)));
            // Scaling moves the centre too, so the shift subtracts the scaled centre: with scale
            // 2, a centre at 125 lands on 250 and needs x - 250 to end at x.
            transform = SKMatrix.CreateScaleTranslation(scale, scale, x - bounds.MidX * scale, y - bounds.MidY * scale);
        }

        return Outline(kit.Atlas.PathData(name, transform), values, "name", "size", "x", "y");
    }
}
