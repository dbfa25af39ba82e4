using System.Text.Json;

namespace Velmora.Bake.Art;

/// <summary>
/// Cuts the map of the states into pieces. Each &lt;piece&gt; expands to groups whose ids name its layers; every layer becomes
/// a picture around that state, and "States/map" says where they all lie.
/// </summary>
public sealed class StateMapStep(Workspace workspace, Kit kit) : IStep
{
    // Room for shadows, emblems and the lines to labels that stand off the coast, in the atlas's units.
    private const float Margin = 20;

    private static readonly SKPoint Middle = new(487.5f, 305);

    public IReadOnlyList<string> CodeFolders => ["Art"];

    public IEnumerable<string> Sources => workspace.Files("map", "states.svg");

    public IEnumerable<Job> Plan(string source)
    {
        var (root, drawing, pieces) = (Kit.Load(source), new Drawing(kit), new List<object>());
        var scale = Kit.Number(root, "scale");
        foreach (var element in root.Elements())
        {
            if (drawing.Expand(element) is not [var piece])
            {
                continue;
            }

            var (name, code) = (Kit.Text(element, "state"), Kit.Text(element, "code"));
            var label = new SKPoint(Kit.Number(element, "lx"), Kit.Number(element, "ly"));
            var bounds = SKRect.Union(kit.Atlas.Bounds(name), SKRect.Create(label, new SKSize(1, 1)));
            SKRect area = SKRectI.Round(SKRect.Inflate(bounds, Margin, Margin));
            foreach (var layer in piece.Elements())
            {
                var svg = new XElement(
                    "svg",
                    new XAttribute("width", area.Width * scale),
                    new XAttribute("height", area.Height * scale),
                    new XElement(layer.Name, new XAttribute("transform", $"scale({scale}) translate({-area.Left} {-area.Top})"), layer));
                yield return ArtStep.Picture($"States/{code}_{(string?)layer.Attribute("id")}", source, drawing, svg);
            }

            pieces.Add(new { name, code, position = Place(new SKPoint(area.MidX, area.MidY)), labelPosition = Place(label) });
        }

        var map = JsonSerializer.Serialize(new Dictionary<string, object> { ["$type"] = "StateMap", ["pieces"] = pieces });
        yield return new Job("States/map", source, map, output => output.Write("States/map.json", map));

        float[] Place(SKPoint point) => [(point.X - Middle.X) * scale, (Middle.Y - point.Y) * scale];
    }
}
