using System.Text.Json;
using Velmora.Bake.Art;

namespace Velmora.Bake.Locations;

/// <summary>Paints a location's layers into a backdrop that is whole without its objects, and a sprite for each of those.</summary>
public sealed class Composer(Location location)
{
    private const float PixelsPerUnit = 100;
    private const int LayersAtOnce = 8;

    // The whole object is shown enlarged, when it is found and in a list of silhouettes.
    private const int WholeZoom = 2;

    private string Folder => $"Locations/{location.Name}";

    public void Bake(Output output)
    {
        using var backdrop = Raster.Blank(Location.Width, Location.Height);
        var cutouts = Paint(backdrop);
        output.Write($"{Folder}/backdrop", backdrop, PictureKind.Painting);
        output.Write($"Scenes/{location.Name}.json", JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["$type"] = "ScenePicture",
            ["backdrop"] = $"{Folder}/backdrop",
            ["items"] = cutouts.AsParallel().AsOrdered().Select(cutout => WriteItem(cutout, output)).ToList(),
            ["sets"] = location.Sets.Select(set =>
                new { id = set.Key, items = set.Select(item => item.Name), isInteractive = set.First().Kind == ItemKind.Start }),
        }));

        // The puzzles and the map show the place with its objects, but give away none of the collectables.
        foreach (var cutout in cutouts.Where(cutout => cutout.Item.Kind is ItemKind.Listed or ItemKind.Start or ItemKind.End))
        {
            backdrop.Paint(cutout.Sprite, cutout.Item.Area.Location);
        }

        using var thumbnail = backdrop.Resize(new SKSizeI(800, 500), Raster.Smooth);
        output.Write($"{Folder}/puzzle", backdrop, PictureKind.Painting);
        output.Write($"{Folder}/thumbnail", thumbnail, PictureKind.Painting);
        cutouts.ForEach(cutout => cutout.Dispose());
    }

    private static SKBitmap Render(Layer layer) => layer switch
    {
        ItemLayer item => Raster.Render(item.Document, item.Area.Width, item.Area.Height),
        SceneryLayer { Plane: { } plane } => plane.Render(layer.Document),
        _ => Raster.Render(layer.Document, Location.Width, Location.Height),
    };

    private static double[] ToUnits(SKPoint pixels) => [Math.Round(pixels.X / PixelsPerUnit, 3), Math.Round(-pixels.Y / PixelsPerUnit, 3)];

    private static void WritePart(Output output, string path, SKBitmap bitmap, SKRectI part)
    {
        using var cut = Raster.Blank(part.Width, part.Height);
        cut.Paint(bitmap, new SKPoint(-part.Left, -part.Top));
        output.Write(path, cut, PictureKind.Cutout);
    }

    private List<Cutout> Paint(SKBitmap backdrop)
    {
        var cutouts = new List<Cutout>();
        var rendering = new Queue<Task<SKBitmap>>();
        var started = 0;
        foreach (var (index, layer) in location.Layers.Index())
        {
            // Only a few whole-screen layers are rendered ahead, for the sake of memory; objects are small.
            while (started < location.Layers.Count && location.Layers[index..started].Count(ahead => ahead is SceneryLayer) < LayersAtOnce)
            {
                var next = location.Layers[started++];
                rendering.Enqueue(Task.Run(() => Render(next)));
            }

            var picture = rendering.Dequeue().Result;
            if (layer is SceneryLayer scenery)
            {
                if (scenery.Kind == SceneryKind.Gloom)
                {
                    using var canvas = new SKCanvas(picture);
                    canvas.DrawColor(SKColors.White, SKBlendMode.DstOver);
                }

                backdrop.Paint(picture, SKPoint.Empty, scenery.Kind == SceneryKind.Gloom ? SKBlendMode.Modulate : SKBlendMode.SrcOver);
                cutouts.ForEach(cutout => cutout.Cover(picture, scenery.Kind));
                picture.Dispose();
            }
            else
            {
                cutouts.Add(new Cutout((ItemLayer)layer, picture, location));
            }
        }

        foreach (var (index, front) in cutouts.Index())
        {
            cutouts[..index].ForEach(behind => behind.Cover(front));
        }

        return cutouts;
    }

    private object WriteItem(Cutout cutout, Output output)
    {
        var item = cutout.Item;
        var (sprite, silhouette) = ($"{Folder}/items/{item.Name}", $"{Folder}/whole/{item.Name}");
        WritePart(output, sprite, cutout.Sprite, cutout.SpriteBounds);
        using var whole = Raster.Render(item.Document, item.Area.Width, item.Area.Height, WholeZoom);
        WritePart(output, silhouette, whole, SKRectI.Round(SKMatrix.CreateScale(WholeZoom, WholeZoom).MapRect(cutout.WholeBounds)));
        var middle = new SKPoint(item.Area.Width / 2, item.Area.Height / 2);
        return new
        {
            name = item.Name,
            kind = item.Kind.ToString(),
            sprite,
            silhouette,
            position = ToUnits(item.Area.Location + middle - new SKPoint(Location.Width / 2, Location.Height / 2)),
            outline = cutout.Outline().Select(point => ToUnits(point - middle)).ToList(),
            tapPoint = ToUnits(cutout.TapPoint() - middle),
            visibleShare = Math.Round(cutout.VisibleShare, 3),
            isBoxOnly = item.IsBoxOnly,
            isNotSilhouette = item.IsNotSilhouette,
            endItemId = item.Kind == ItemKind.Start ? $"{item.Word}_end" : null,
        };
    }
}
