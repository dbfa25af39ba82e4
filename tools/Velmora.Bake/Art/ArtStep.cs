/*
 * Turns an SVG source into bake jobs. Plan loads the source and expands it through one Drawing,
 * and Picture composes the finished document right away, so the job's callback has only to
 * rasterise and write it. ObjectStep builds its jobs through Picture too.
 */
namespace Velmora.Bake.Art;

/// <summary>
/// Renders content/art. A root &lt;svg&gt; is one picture; each &lt;svg&gt; in a &lt;sheet&gt; is one, in a folder named after the file.
/// </summary>
public sealed class ArtStep(Workspace workspace, Kit kit) : IStep
{
    public IReadOnlyList<string> CodeFolders => ["Art"];

    public IEnumerable<string> Sources => workspace.Files("art", "*.svg");

    public static Job Picture(string path, string source, Drawing drawing, XElement svg)
    {
        var (width, height) = ((int)Kit.Number(svg, "width"), (int)Kit.Number(svg, "height"));
        var document = drawing.Document(SKRect.Create(width, height), [.. svg.Elements()]);
        var (slice, isOpaque) = ((string?)svg.Attribute("slice"), svg.Attribute("opaque") is not null);
        // The text joins the expanded document, the slice and the opacity, which together decide
        // what the callback writes.
        return new Job(path, source, $"{document}{slice} webp {isOpaque}", output =>
        {
            using var picture = Raster.Render(document, width, height);
            output.Write(path, picture, isOpaque ? PictureKind.Painting : PictureKind.Interface);
            if (slice is not null)
            {
                var edges = slice.Split(' ');
                // Fewer than four edges repeat in turn: "24" gives [24,24,24,24] and "24 12" gives
                // [24,12,24,12].
                output.Write(path + ".slice", $"[{string.Join(',', Enumerable.Range(0, 4).Select(side => edges[side % edges.Length]))}]");
            }
        });
    }

    public IEnumerable<Job> Plan(string source)
    {
        var (root, drawing, path) = (Kit.Load(source), new Drawing(kit), workspace.Relative("art", source)[..^".svg".Length]);
        // One drawing serves the whole sheet in document order, so a define or let reaches the svg
        // elements after it.
        return root.Name.LocalName == "sheet"
            ? root.Elements().SelectMany(drawing.Expand)
                .Select(svg => Picture($"{path}/{(string?)svg.Attribute("id")}", source, drawing, svg))
            : [Picture(path, source, drawing, drawing.Expand(root).Single())];
    }
}
