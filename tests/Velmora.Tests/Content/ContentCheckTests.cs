using System.Text.Json.Nodes;
using Velmora.Workshop.Checks;

namespace Velmora.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void A_broken_location_fails_with_each_reason()
    {
        var picture = Baked("Scenes/maine");
        var items = picture["items"]!.AsArray();
        var listed = items.Where(item => (string?)item!["kind"] == "Listed").Select(item => item!).ToList();
        listed[0]["visibleShare"] = 0.4;
        listed[1]["tapPoint"] = new JsonArray(5, 5);
        listed[2]["position"] = listed[^1]["position"]!.DeepClone();
        listed[2]["tapPoint"] = listed[^1]["tapPoint"]!.DeepClone();
        Named("sc_maine_specialitem1")["position"] = new JsonArray(0, -7);
        items.Remove(Named("sc_maine_hiddenitem_bear"));
        items.RemoveAll(item => (string?)item!["kind"] == "End");
        var words = Baked("Locale/de.maine");
        words.AsObject().Remove("anchorAlt");
        words["broom"] = words["anchor"]!.DeepClone();

        var faults = string.Join('\n', ContentCheck.Run(
            new HeadlessHost()
                .With("resources/Scenes/maine.json", picture.ToJsonString())
                .With("resources/Locale/de.maine.json", words.ToJsonString())
                .With("resources/GameModes/list.json", """{ "$type": "GameMode", "sceneMode": "Scramble" }""")
                .With("resources/Levels.SE/Scenes/maine_levels.json", """
                    { "$type": "SceneLevels", "levels": [
                      { "gameMode": "GameModes/list", "modeInfo": { "totalSets": 9, "timeLimit": 20 } }] }
                    """),
            "maine"));

        string[] reasons =
        [
            $"Scenes/maine: {listed[0]["name"]} is too hidden", $"{listed[1]["name"]} cannot be tapped where it shows",
            $"{listed[2]["name"]} cannot be tapped: ", "sc_maine_specialitem1 is off the screen", "its Hidden items must be",
            "has nowhere to be dropped", "Locale/de.maine: anchorAlt is missing", "'Anker' stands for",
            "level 1: it cannot fill its list of 9 from 0", "cannot count down from 20 s", "its state needs a name",
            "its main run offers 0 shields, 0 robots and 0 characters, of 5, 2 and 3",
        ];
        Assert.All(reasons, reason => Assert.Contains(reason, faults, StringComparison.Ordinal));

        JsonNode Named(string name) => items.Single(item => (string?)item!["name"] == name)!;
    }

    [Fact]
    public void A_mini_game_layout_that_the_game_cannot_use_is_named()
    {
        var jigsaw = File.ReadAllText(Path.Combine(Folders.FindResources(), "MiniGames/Jigsaw/jigsaw_00.json"));
        var faults = string.Join('\n', ContentCheck.Run(new HeadlessHost()
            .With("resources/MiniGames/Jigsaw/jigsaw_12.json", jigsaw)
            .With("resources/MiniGames/TileSwap/tileswap_12.json", jigsaw)
            .With("resources/Levels.SE/Bonus/jigsaw_levels.json", """
                { "$type": "PuzzleLevelInfo", "gameMode": "GameModes/jigsaw", "path": "MiniGames/Jigsaw",
                  "files": ["jigsaw_08", "jigsaw_09"] }
                """)
            .With("resources/Levels.SE/Bonus/tileswap_levels.json", """
                { "$type": "PuzzleLevelInfo", "gameMode": "GameModes/tileswap", "path": "MiniGames/TileSwap", "files": ["tileswap_12"] }
                """)
            .With("resources/bonus_map_layout.json", """{ "$type": "MapLayout", "mapLayoutInfos": [{ "group": 0 }, { "group": 0 }] }""")));

        string[] reasons =
        [
            "MiniGames/Jigsaw/jigsaw_12: no list of layouts names it",
            "MiniGames/Jigsaw/jigsaw_08: both Levels.SE/Main/jigsaw_levels and Levels.SE/Bonus/jigsaw_levels name it",
            "MiniGames/TileSwap/tileswap_12: it is a JigsawPieces, but tileswap plays a",
            "MiniGames/Jigsaw/jigsaw_10: no list of layouts names it",
            "bonus_map_layout: it has 2 slots for the 39 layouts of the bonus map",
        ];
        Assert.All(reasons, reason => Assert.Contains(reason, faults, StringComparison.Ordinal));
    }

    private static JsonNode Baked(string path) => JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.FindResources(), path + ".json")))!;
}
