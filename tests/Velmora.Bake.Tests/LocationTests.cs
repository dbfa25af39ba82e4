using System.Text.Json.Nodes;
using Velmora.Bake.Locations;

namespace Velmora.Bake.Tests;

/// <summary>A tiny location, read into layers and composed into a backdrop and the cut-outs of its objects.</summary>
public sealed class LocationTests : IDisposable
{
    private const string Picture = """
        <location light="#ffffff" shadow-x="-7" shadow-y="4">
          <rect width="2560" height="1600" fill="#806040"/>
          <item word="ball" icon="ball" x="400" y="400" size="100"/>
          <item word="ball" icon="ball" x="800" y="400" size="100" shadow="no"/>
          <rect x="800" y="300" width="200" height="200" fill="#204020"/>
          <light><circle cx="100" cy="100" r="50" fill="#ffffff40"/></light>
          <item kind="special" icon="box" x="1200" y="800" size="100" shade="0.5"/>
          <gloom><rect width="10" height="10" fill="#808080"/></gloom>
          <plane w="100" h="50" corners="0,0 100,0 120,60 -20,60"><rect width="100" height="50"/></plane>
          <item kind="start" word="key" icon="box" x="1600" y="800" size="80"/>
          <item kind="end" word="key" icon="ball" x="1900" y="800" size="80"/>
        </location>
        """;

    private readonly Fixture fixture = new();

    [Fact]
    public void Reads_scenery_and_items_into_layers_from_the_back_and_names_the_items_for_the_saves()
    {
        var location = new Location(fixture.Write("locations/fixture.svg", Picture), fixture.Kit());

        Assert.Equal(
            ["Solid", "ball_a", "ball_b", "Solid", "Light", "sc_fixture_specialitem1", "Gloom", "Solid", "key", "key_end"],
            location.Layers.Select(layer => layer is ItemLayer item ? item.Name : ((SceneryLayer)layer).Kind.ToString()));
        Assert.Equal(["ball", "key"], location.Sets.Select(set => set.Key));
        var items = location.Layers.OfType<ItemLayer>().ToList();
        Assert.Equal(SKRectI.Create(400 - 98, 400 - 98, 196, 196), items[0].Area);
        Assert.Equal((true, false, 0.5f), (items[0].CastsShadow, items[1].CastsShadow, items[2].Shade));
        Assert.NotNull(location.Layers.OfType<SceneryLayer>().Single(layer => layer.Plane is not null).Plane);
    }

    [Fact]
    public void Composes_a_backdrop_and_cut_outs_that_know_what_hides_them()
    {
        var location = new Location(fixture.Write("locations/fixture.svg", Picture), fixture.Kit());
        new Composer(location).Bake(new Output(fixture.Workspace.Resources));

        var scene = JsonNode.Parse(File.ReadAllText(Path.Combine(fixture.Workspace.Resources, "Scenes/fixture.json")))!;
        var items = scene["items"]!.AsArray().ToDictionary(item => (string)item!["name"]!, item => item!);
        Assert.Equal(["ball_a", "ball_b", "sc_fixture_specialitem1", "key", "key_end"], items.Keys);
        Assert.Equal(1, (double)items["ball_a"]["visibleShare"]!);
        Assert.InRange((double)items["ball_b"]["visibleShare"]!, 0.4, 0.6);
        Assert.Equal(["Listed", "Special", "Start", "End"], items.Values.Select(item => (string)item["kind"]!).Distinct());
        Assert.Equal("key_end", (string?)items["key"]["endItemId"]);
        Assert.Equal([-4.8, 4.0], items["ball_b"]["position"]!.AsArray().Select(value => (double)value!));
        var sets = scene["sets"]!.AsArray().Select(set => string.Join(' ', set!["items"]!.AsArray()));
        Assert.Equal(["ball_a ball_b", "key"], sets);
        foreach (var name in new[] { "backdrop", "puzzle", "thumbnail", "items/ball_a", "whole/key_end" })
        {
            Assert.True(File.Exists(Path.Combine(fixture.Workspace.Resources, $"Locations/fixture/{name}.webp")), name);
        }
    }

    [Theory]
    [InlineData("<g><item word='ball' x='1' y='1' size='9'/></g>", "<g>: <item>, <light>, <gloom> and <plane> must stand directly")]
    [InlineData("<item word='ball' x='1' y='1'/>", "<item word=\"ball\" x=\"1\" y=\"1\">: it needs 'size'.")]
    [InlineData("<item word='ball' x='1' y='1' size='9' shade='dark'/>", "'shade' is 'dark', which is no number.")]
    [InlineData("<item word='ball' kind='rare' x='1' y='1' size='9'/>", "The kinds of item are special")]
    [InlineData("<item x='1' y='1' size='9'/>", "The item needs a word.")]
    [InlineData("<item word='ball' x='1' y='one' size='9'/>", "'y' is 'one', which is no number.")]
    [InlineData("<plane w='10' corners='0,0 1,0'/>", "A plane needs 'w', 'h' and four 'corners'.")]
    public void Names_the_line_and_the_element_of_a_faulty_location(string element, string reason)
    {
        var file = fixture.Write("locations/fixture.svg", $"<location>\n{element}\n</location>");
        var fault = Assert.Throws<ContentException>(() => new Location(file, fixture.Kit()));
        Assert.StartsWith($"{file}(2): error BAKE: <", fault.ToBuildError());
        Assert.Contains(reason, fault.ToBuildError());
    }

    public void Dispose() => fixture.Dispose();
}
