using Velmora.Bake.Art;

namespace Velmora.Bake.Locations;

/// <summary>A location's source file, read into layers from the back to the front.</summary>
public sealed class Location
{
    public const int Width = 2560;
    public const int Height = 1600;

    private const int ShadowRoom = 26;

    // Scenery is rendered in pieces of about this much markup, side by side.
    private const int LayerLength = 60_000;

    private readonly Drawing drawing;

    public Location(string file, Kit kit)
    {
        var root = Kit.Load(file);
        (Name, drawing) = (Path.GetFileNameWithoutExtension(file), new Drawing(kit));
        try
        {
            Light = Paints.Color((string?)root.Attribute("light") ?? "#ffffff");
        }
        catch (InvalidDataException exception)
        {
            throw Kit.Mistake(root, exception.Message);
        }

        ShadowOffset = new SKPoint(Kit.Number(root, "shadow-x", 0), Kit.Number(root, "shadow-y", 5));

        var scenery = new List<XElement>();
        foreach (var source in root.Elements())
        {
            foreach (var element in drawing.Expand(source))
            {
                if (element.Descendants().Any(IsLayer))
                {
                    throw Kit.Mistake(source, "<item>, <light>, <gloom> and <plane> must stand directly in the <location>.");
                }

                if (IsLayer(element))
                {
                    Flush();
                    Layers.Add(element.Name.LocalName switch
                    {
                        "item" => Item(element, source),
                        "plane" => Receding(element, source),
                        "light" => Scenery([.. element.Elements()], SceneryKind.Light),
                        _ => Scenery([.. element.Elements()], SceneryKind.Gloom),
                    });
                }
                else
                {
                    scenery.Add(element);
                }
            }

            if (scenery.Sum(element => element.ToString(SaveOptions.DisableFormatting).Length) > LayerLength)
            {
                Flush();
            }
        }

        Flush();
        NameItems();

        void Flush()
        {
            if (scenery.Count > 0)
            {
                Layers.Add(Scenery(scenery, SceneryKind.Solid));
                scenery.Clear();
            }
        }
    }

    public string Name { get; }

    /// <summary>The colour of the light, by which every object is multiplied.</summary>
    public SKColor Light { get; }

    public SKPoint ShadowOffset { get; }
    public List<Layer> Layers { get; } = [];

    public IEnumerable<IGrouping<string, ItemLayer>> Sets =>
        Layers.OfType<ItemLayer>().Where(item => item.Kind is ItemKind.Listed or ItemKind.Start).GroupBy(item => item.Word);

    public string Recipe => $"{Light}{ShadowOffset}{string.Concat(Layers)}";

    private static bool IsLayer(XElement element) => element.Name.LocalName is "item" or "light" or "gloom" or "plane";

    private SceneryLayer Scenery(List<XElement> elements, SceneryKind kind) =>
        new(drawing.Document(SKRect.Create(Width, Height), elements), kind);

    private SceneryLayer Receding(XElement element, XElement source)
    {
        var plane = Plane.Read(element) ?? throw Kit.Mistake(source, "A plane needs 'w', 'h' and four 'corners'.");
        var enlarged = new XElement(Paints.Svg + "g", new XAttribute("transform", $"scale({Plane.Detail})"), element.Elements());
        return new SceneryLayer(drawing.Document(SKRect.Create(plane.Size), [enlarged]), SceneryKind.Solid, plane);
    }

    private ItemLayer Item(XElement item, XElement source)
    {
        try
        {
            return Item(item);
        }
        catch (ContentException exception) when (exception.File is null)
        {
            throw Kit.Mistake(source, exception.Message);
        }
    }

    // The item has been expanded, so its mistakes are told by the element in the file.
    private ItemLayer Item(XElement item)
    {
        var kind = Enum.TryParse<ItemKind>((string?)item.Attribute("kind") ?? nameof(ItemKind.Listed), ignoreCase: true, out var parsed)
            ? parsed
            : throw Kit.Mistake(item, "The kinds of item are special, bonus, hidden, start and end.");
        var word = (string?)item.Attribute("word") ?? kind switch
        {
            ItemKind.Special => "special-shield",
            ItemKind.Bonus => "bonus-robot",
            _ => throw Kit.Mistake(item, "The item needs a word."),
        };
        var (x, y, size) = (Kit.Number(item, "x"), Kit.Number(item, "y"), Kit.Number(item, "size"));
        var reach = (int)(size * 0.72f) + ShadowRoom;
        var area = SKRectI.Create((int)x - reach, (int)y - reach, 2 * reach, 2 * reach);
        var picture = new XElement(
            "object", item.Attributes().Where(a => a.Name.LocalName is "x" or "y" or "size" or "rotate" or "flip" or "filter"));
        picture.SetAttributeValue("icon", (string?)item.Attribute("icon") ?? (kind == ItemKind.Hidden ? $"hidden-{word}" : word));
        return new ItemLayer(
            drawing.Document(area, drawing.Expand(picture)), area, kind, word, Kit.Number(item, "shade", 0),
            CastsShadow: (string?)item.Attribute("shadow") != "no",
            IsBoxOnly: item.Attribute("box") is not null,
            IsNotSilhouette: (string?)item.Attribute("silhouette") == "no")
        {
            IsOnGround = (string?)item.Attribute("shadow") == "ground",
        };
    }

    // The names are keys in the players' saves: they depend on the kind, the word and the order among equals, and on nothing else.
    private void NameItems()
    {
        foreach (var equals in Layers.OfType<ItemLayer>().GroupBy(item => (item.Kind, item.Word)))
        {
            foreach (var (index, item) in equals.Index())
            {
                item.Name = item.Kind switch
                {
                    ItemKind.Special => $"sc_{Name}_specialitem{index + 1}",
                    ItemKind.Bonus => $"sc_{Name}_bonusitem{index + 1}",
                    ItemKind.Hidden => $"sc_{Name}_hiddenitem_{item.Word}",
                    ItemKind.End => $"{item.Word}_end",
                    _ => equals.Count() == 1 ? item.Word : $"{item.Word}_{(char)('a' + index)}",
                };
            }
        }
    }
}
