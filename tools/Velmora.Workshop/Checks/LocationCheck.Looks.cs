/*
 * Reports objects that are hard to tell apart, too regularly placed or poorly set off from the
 * backdrop. CheckLooks turns the picture's items into Findable values, hands them to Rows.Find and
 * LookAlikes.Find, and ends with CheckGround, which decodes the baked pictures and measures
 * sprites against the backdrop. The three steps look at different kinds of item, so a new kind has
 * to be considered in each. Findings go to check.Expect.
 */
using Brindlecove.Velmora.Game;
using SkiaSharp;

namespace Velmora.Workshop.Checks;

public sealed partial class LocationCheck
{
    /// <summary>What only the pictures show: rows, look-alikes and objects lost in their ground.</summary>
    public void CheckLooks()
    {
        var findable = picture.Items.Select(Findable.Of).ToList();
        foreach (var row in Rows.Find(findable))
        {
            check.Expect(
                false,
                path,
                $"{row.Count} objects stand in a row from {Findable.Where(row[0].At)} to {Findable.Where(row[^1].At)}, "
                + $"which reads as a list: {string.Join(", ", row)}. Move some, or stand props of their size between them.");
        }

        // Rows are sought among all items, but special and bonus items are left out here, so they
        // may resemble anything.
        var objects = picture.Items.Where(item => item.Kind is not (ItemKind.Special or ItemKind.Bonus)).Select(Findable.Of).ToList();
        // SetOf puts both ends of a drag in one group: an end item that no set lists, such as
        // key-to-chest_end, becomes key-to-chest, which matches when the set's id is that word.
        foreach (var (first, second, why) in LookAlikes.Find(objects, (a, b) => SetOf(a.Name) == SetOf(b.Name)))
        {
            check.Expect(false, path, $"{first} and {second} would be taken for one another ({why}).");
        }

        CheckGround();
    }

    // A drag set lists what is dragged; where it is dropped belongs to it too.
    private string SetOf(string name) => picture.Sets.FirstOrDefault(set => set.Items.Contains(name))?.Id
        ?? (name.EndsWith("_end", StringComparison.Ordinal) ? name[..^4] : name);

    private void CheckGround()
    {
        var folder = $"Locations/{picture.Name}";
        using var backdrop = ReadPicture($"{folder}/backdrop");
        if (backdrop is null)
        {
            check.Expect(false, $"{folder}/backdrop", "this picture is missing or damaged.");
            return;
        }

        // One Ground serves all the items, as they share the backdrop.
        var ground = new Ground(backdrop);
        foreach (var item in picture.Items.Where(item => item.Kind is ItemKind.Listed or ItemKind.Start or ItemKind.End))
        {
            using var sprite = ReadPicture($"{folder}/items/{item.Name}");
            var middle = Findable.InPixels(item.Position);
            // The middle is rounded before half the size is taken off in whole pixels: a sprite
            // 101 wide with its middle at 200.4 starts at 200 - 50 = 150.
            var corner = sprite is null
                ? default
                : new SKPointI((int)MathF.Round(middle.X) - sprite.Width / 2, (int)MathF.Round(middle.Y) - sprite.Height / 2);
            // An item without a readable sprite, or one that Measure gives no contrast for, is
            // passed over without a report.
            if (sprite is null || ground.Measure(sprite, corner) is not { } contrast)
            {
                continue;
            }

            var what = Findable.Of(item);
            check.Expect(
                !Ground.IsLost(contrast),
                path,
                $"{what} is lost in its ground: its outline stands out from it by {contrast.Edge:0} in colour (of {Ground.MinEdge}) "
                + $"and {contrast.Step:0.0} in lightness (of {Ground.MinStep}).");
            check.Expect(
                !ground.Glares(contrast),
                path,
                $"{what} is far brighter than the light where it stands: {contrast.Lift:0} lighter than the ground around it, of "
                + $"{Ground.MaxLift} at most in a location as dim as this ({ground.Brightness:0}).");
        }
    }

    /// <summary>A baked picture as a player's screen shows it, from the folder that a test may lay over the resources.</summary>
    private SKBitmap? ReadPicture(string resource)
    {
        // The overlay comes first, so its copy of a picture wins over the one in the resources;
        // OfType drops a root that is null.
        var file = new[] { check.Resources.Overlay, Folders.FindResources() }.OfType<string>()
            .Select(root => Path.Combine(root, resource + ".webp")).FirstOrDefault(File.Exists);
        // Create gives null for a file it cannot read as an image, so missing and damaged pictures
        // both come back as null. A decoded bitmap belongs to the caller, who must dispose of it.
        using var codec = file is null ? null : SKCodec.Create(file);
        return codec is null
            ? null
            : SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
    }
}
