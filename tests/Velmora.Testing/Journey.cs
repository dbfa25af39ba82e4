using System.Text.Json;

namespace Velmora.Testing;

/// <summary>Catalogues of made-up locations, "place1" and on, so that a test depends on none of the shipped ones.</summary>
public static class Journey
{
    /// <summary>Every location gets the same levels, and five special items, two bonus items and three characters.</summary>
    /// <param name="levels">Each a mode's name, and after it any of "special", "bonus", "hidden" and "unlimited".</param>
    public static HeadlessHost WithLocations(this HeadlessHost host, int count, params string[] levels)
    {
        var names = Enumerable.Range(1, count).Select(number => $"place{number}").ToList();
        var stateInfo = new { stateName = "Maine", moto = "Dirigo", miniGameBackground = "Locations/maine/puzzle", stateSprite = "Locations/maine/state" };
        Write("scene_config", "SceneConfig", new { totalScenes = count, maxSpecialItemsInScene = 5, maxBonusItemsInScene = 2, maxHiddenItemsInScene = 3 });
        Write("scene_infos", "SceneInfos", new { scenes = names.Select(name => new { name, textId = "SCENE_MAINE", thumbSprite = "Locations/maine/thumbnail" }) });
        names.ForEach(name => Write($"{name}_levels", "SceneLevels", new { stateInfo, levels = levels.Select(level => Level(level.Split(' '))) }));
        return host;

        void Write(string name, string type, object fields) =>
            host.With($"resources/Levels.SE/Scenes/{name}.json", $$"""{ "$type": "{{type}}", {{JsonSerializer.Serialize(fields)[1..]}}""");
    }

    /// <summary>Marks the first special and bonus items of a location as found.</summary>
    public static void Collect(this PlayerProgress progress, string location, int shields, int robots)
    {
        Enumerable.Range(1, shields).ToList().ForEach(n => progress.GePlayerItemCountForSpecialItems(location).OnFound($"sc_{location}_specialitem{n}"));
        Enumerable.Range(1, robots).ToList().ForEach(n => progress.GetPlayerItemCountForBonusItems(location).OnFound($"sc_{location}_bonusitem{n}"));
    }

    private static object Level(string[] words) => new
    {
        gameMode = $"{GameMode.Folder}/{words[0]}",
        isUnlimited = words.Contains("unlimited"),
        modeInfo = new { totalSets = 10, specialItem = words.Contains("special"), bonusItem = words.Contains("bonus"), hiddenItem = words.Contains("hidden") },
    };
}
