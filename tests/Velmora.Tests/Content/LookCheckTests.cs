using System.Text.Json.Nodes;
using SkiaSharp;
using Velmora.Workshop.Checks;

namespace Velmora.Tests.Content;

public sealed class LookCheckTests
{
    public static TheoryData<string, float[], int[]> Lines => new()
    {
        // Name, then x and y of each middle; then the size of each row that must be found.
        { "four along a sill", [300, 800, 400, 801, 500, 799, 600, 800], [4] },
        { "four down a post", [900, 200, 902, 330, 899, 460, 901, 590], [4] },
        { "five down a slope", [100, 100, 200, 150, 300, 200, 400, 250, 500, 300], [5] },
        { "four, one gap longer", [300, 800, 400, 800, 500, 800, 630, 800], [] },
        { "four, one lifted off the line", [300, 800, 400, 790, 500, 800, 600, 800], [] },
        { "three", [300, 800, 400, 800, 500, 800], [] },
        { "four far apart", [100, 800, 400, 800, 700, 800, 1000, 800], [] },
        { "a sill crowded unevenly", [262, 824, 372, 836, 440, 850, 500, 838, 590, 832, 744, 822, 896, 836, 984, 846, 1138, 838], [9] },
        { "eight on it, unevenly", [262, 824, 372, 836, 440, 850, 500, 838, 590, 832, 744, 822, 896, 836, 984, 846], [] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Objects_on_a_line_are_a_row_only_when_ruled_and_metered_or_crowded(string name, float[] middles, int[] sizes)
    {
        var objects = middles.Chunk(2).Select((xy, i) => new Findable($"o{i}", "o", new Vector2(xy[0], xy[1]))).ToList();

        Assert.True(sizes.SequenceEqual(Rows.Find(objects).Select(row => row.Count)), name);
    }

    [Fact]
    public void A_grid_is_told_by_its_rows_and_not_again_by_its_diagonals()
    {
        // Six to a shelf, on three shelves.
        var grid = Enumerable.Range(0, 18).Select(i => new Findable($"o{i}", "o", new Vector2(520 + i % 6 * 90, 700 + i / 6 * 115)));

        var rows = Rows.Find([.. grid]);

        Assert.Equal([6, 6, 6], rows.Select(row => row.Count));
        Assert.Equal(18, rows.SelectMany(row => row).Distinct().Count());
    }

    [Theory]
    [InlineData("quib", "cat", "cats")]
    [InlineData("bear", "teddy-bear", "bears")]
    [InlineData("fishing-lure", "fish", "fish shapes")]
    [InlineData("tropical-fish", "fishing-pole", "fish shapes")]
    [InlineData("sunglasses", "glasses", "spectacles")]
    [InlineData("radio", "radio", "the same thing twice")]
    [InlineData("tropical-fish", "blowfish", null)]
    [InlineData("guitar", "ukulele", null)]
    [InlineData("glasses", "glass-of-milk", null)]
    public void Names_that_players_confuse_are_told_apart_from_those_they_do_not(string first, string second, string? why)
    {
        Assert.Equal(why, LookAlikes.Confusion(first, second));
        Assert.Equal(why, LookAlikes.Confusion(second, first));
    }

    [Fact]
    public void The_ends_of_a_drag_set_show_what_is_dragged_and_what_to()
    {
        Assert.Equal(("glass-of-milk", "cat"), LookAlikes.Dragged("milk-to-cat"));
        Assert.Equal(("lantern", "hook"), LookAlikes.Dragged("lantern-to-hook"));
    }

    [Fact]
    public void A_location_names_each_look_alike_and_each_row_by_word_and_place()
    {
        var picture = JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.FindResources(), "Scenes/maine.json")))!;
        var items = picture["items"]!.AsArray();
        var listed = items.Where(item => (string?)item!["kind"] == "Listed").Select(item => item!).ToList();
        var cat = listed[0].DeepClone();
        cat["name"] = "cat";
        cat["position"] = new JsonArray(-4, 2);
        items.Add(cat);
        picture["sets"]!.AsArray().Add(new JsonObject { ["id"] = "cat", ["items"] = new JsonArray("cat"), ["isInteractive"] = false });
        foreach (var (index, item) in listed.Take(4).Index())
        {
            // From 300,1100 along a shelf, every 100 px.
            item["position"] = new JsonArray(-9.8 + index, -3);
        }

        var host = new HeadlessHost().With("resources/Scenes/maine.json", picture.ToJsonString());
        var faults = string.Join('\n', ContentCheck.Run(host, "maine"));

        Assert.Contains("sc_maine_hiddenitem_quib (quib) at ", faults, StringComparison.Ordinal);
        Assert.Contains("and cat at 880,600 would be taken for one another (cats)", faults, StringComparison.Ordinal);
        Assert.Contains($"4 objects stand in a row from 300,1100 to 600,1100, which reads as a list: {listed[0]["name"]} at 300,", faults, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("red on a red of nearly its shade", 0xffb0242a, 0xffb4282c, 0xffb0242a, false, true, false)]
    [InlineData("white on snow", 0xfff4f6fa, 0xfff0f3f8, 0xfff4f6fa, false, true, false)]
    [InlineData("white on snow, with its shadow", 0xfff4f6fa, 0xfff0f3f8, 0xfff4f6fa, true, false, false)]
    [InlineData("red on grass", 0xffb0242a, 0xff4a8a3a, 0xff4a8a3a, false, false, false)]
    [InlineData("a daylight lemon at night", 0xfff2d64a, 0xff1c2030, 0xff1c2030, true, false, true)]
    [InlineData("a lemon in the light of a dark place", 0xfff2d64a, 0xffc8a860, 0xff1c2030, true, false, false)]
    [InlineData("a lemon by day on a dark shelf", 0xfff2d64a, 0xff1c2030, 0xff9ab8d8, true, false, false)]
    public void An_object_lost_in_its_ground_or_glaring_in_the_dark_is_named(
        string name, uint colour, uint around, uint elsewhere, bool shadow, bool lost, bool glares)
    {
        // A backdrop of one colour, with a patch of another where the object lies; the object is a disc, with a shadow or without.
        using var backdrop = new SKBitmap(400, 300);
        using (var canvas = new SKCanvas(backdrop))
        {
            canvas.Clear(new SKColor(elsewhere));
            canvas.DrawRect(SKRect.Create(100, 100, 120, 120), new SKPaint { Color = new SKColor(around) });
        }

        using var sprite = new SKBitmap(new SKImageInfo(80, 80, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(sprite))
        {
            canvas.Clear(SKColors.Transparent);
            if (shadow)
            {
                canvas.DrawCircle(43, 43, 26, new SKPaint { Color = new SKColor(24, 12, 16, 90), IsAntialias = true });
            }

            canvas.DrawCircle(40, 40, 24, new SKPaint { Color = new SKColor(colour), IsAntialias = true });
        }

        var ground = new Ground(backdrop);
        var contrast = ground.Measure(sprite, new SKPointI(120, 120));

        Assert.NotNull(contrast);
        Assert.True(lost == Ground.IsLost(contrast.Value), $"{name}: {contrast}");
        Assert.True(glares == ground.Glares(contrast.Value), $"{name}: {contrast}, in {ground.Brightness}");
    }
}
