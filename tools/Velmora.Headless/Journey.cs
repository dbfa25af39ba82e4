using System.Text.Json;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Velmora.Headless;

/// <summary>Catalogues of made-up locations, "place1" and on, so that a test depends on none of the shipped ones.</summary>
public static class Journey
{
    /// <summary>Every location gets the same levels, and five special items, two bonus items and three characters.</summary>
    /// <param name="levels">Each a mode's name, and after it any of "special", "bonus", "hidden" and "unlimited".</param>
    public static HeadlessHost WithLocations(this HeadlessHost host, int count, params string[] levels)
    {
        var names = Enumerable.Range(1, count).Select(number => $"place{number}").ToList();
        var stateInfo = new { stateName = "Maine", moto = "Dirigo", miniGameBackground = "Locations/maine/puzzle" };
        var config = new { totalScenes = count, maxSpecialItemsInScene = 5, maxBonusItemsInScene = 2, maxHiddenItemsInScene = 3 };
        var scenes = names.Select(name => new { name, textId = "SCENE_MAINE", thumbSprite = "Locations/maine/thumbnail" });
        Write("scene_config", "SceneConfig", config);
        Write("scene_infos", "SceneInfos", new { scenes });
        names.ForEach(name => Write($"{name}_levels", "SceneLevels", new { stateInfo, levels = levels.Select(Level) }));
        return host;

        void Write(string name, string type, object fields) =>
            host.With($"resources/Levels.SE/Scenes/{name}.json", $$"""{ "$type": "{{type}}", {{JsonSerializer.Serialize(fields)[1..]}}""");
    }

    /// <summary>Marks the first special and bonus items of a location as found.</summary>
    public static void Collect(this PlayerProgress progress, string location, int shields, int robots)
    {
        Find(progress.GePlayerItemCountForSpecialItems(location), "specialitem", shields);
        Find(progress.GetPlayerItemCountForBonusItems(location), "bonusitem", robots);

        void Find(PlayerItemCount found, string kind, int count) =>
            Enumerable.Range(1, count).ToList().ForEach(number => found.OnFound($"sc_{location}_{kind}{number}"));
    }

    private static object Level(string words) => new
    {
        gameMode = $"{GameMode.Folder}/{words.Split(' ')[0]}",
        isUnlimited = words.Contains("unlimited", StringComparison.Ordinal),
        modeInfo = new
        {
            totalSets = 10,
            specialItem = words.Contains("special", StringComparison.Ordinal),
            bonusItem = words.Contains("bonus", StringComparison.Ordinal),
            hiddenItem = words.Contains("hidden", StringComparison.Ordinal),
        },
    };
}
