/*
 * Decodes a map file of shared borders into closed rings of points, kept by state name. The file
 * is read on first use and the result is kept. Bounds and PathData both go through Rings, which
 * refuses an unknown name.
 */
using System.Text.Json.Nodes;

namespace Velmora.Bake.Art;

/// <summary>The outlines of the states, on a map 975 wide and 610 high.</summary>
public sealed class Atlas(string file)
{
    private readonly Lazy<Dictionary<string, List<SKPoint[]>>> states = new(() => Read(file));

    public IEnumerable<string> Names => states.Value.Keys;

    public SKRect Bounds(string state)
    {
        var points = Rings(state).SelectMany(ring => ring).ToList();
        return new SKRect(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
    }

    /// <summary>
    /// Each ring becomes a closed subpath of its own, so a state of several islands is still one
    /// path.
    /// </summary>
    public string PathData(string state, SKMatrix transform) => string.Concat(Rings(state).Select(ring =>
        $"M{string.Join(' ', transform.MapPoints(ring).Select(point => $"{point.X:0.#},{point.Y:0.#}"))}Z"));

    // The file lists each border once, as steps from point to point. A ring names its borders, negated for backwards.
    private static Dictionary<string, List<SKPoint[]>> Read(string file)
    {
        var map = JsonNode.Parse(File.ReadAllText(file))!;
        var (scale, shift) = (Point(map["transform"]!["scale"]), Point(map["transform"]!["translate"]));
        var arcs = map["arcs"]!.AsArray().Select(arc =>
        {
            var at = SKPoint.Empty;
            // Steps are relative, so they are summed before scaling: (10,20) and (3,-1) give the
            // points (10,20) and (13,19), which are then scaled and shifted.
            return arc!.AsArray().Select(step => at += Point(step)).Select(p => new SKPoint(p.X * scale.X, p.Y * scale.Y) + shift).ToList();
        }).ToList();

        return map["objects"]!["states"]!["geometries"]!.AsArray().ToDictionary(
            state => (string)state!["properties"]!["name"]!,
            state => RingsIn(state!["arcs"]!.AsArray()).Select(ring => ring.SelectMany(index => Arc((int)index!)).ToArray()).ToList());

        // A backwards border is the bitwise complement of its index, since 0 has no negative: -1
        // means border 0 reversed, and -3 border 2.
        IEnumerable<SKPoint> Arc(int index) => index >= 0 ? arcs[index] : Enumerable.Reverse(arcs[~index]);

        // Lists are nested to different depths, so this descends until a list starts with a
        // number, and that list is one ring.
        static IEnumerable<JsonArray> RingsIn(JsonArray list) =>
            list[0] is JsonArray ? list.SelectMany(inner => RingsIn(inner!.AsArray())) : [list];

        static SKPoint Point(JsonNode? pair) => new((float)pair![0]!, (float)pair[1]!);
    }

    private List<SKPoint[]> Rings(string state) =>
        states.Value.GetValueOrDefault(state) ?? throw new InvalidDataException($"There is no state '{state}'.");
}
