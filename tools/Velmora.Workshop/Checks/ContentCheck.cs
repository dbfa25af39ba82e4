/*
 * Loads the baked resources through a headless driver and collects faults as text instead of
 * stopping at the first. Run checks the locations, then the catalogue and the sounds if no
 * location was named. LocationCheck and CatalogueCheck report back through Expect, Load and
 * ExpectTerms, which share one list of faults. At the end Run joins that list to the errors in the
 * driver's log and drops repeats.
 */
using Brindlecove.Velmora.Game;

namespace Velmora.Workshop.Checks;

/// <summary>Looks through the baked resources for what would spoil a game, and names each fault with its resource.</summary>
public sealed class ContentCheck : IDisposable
{
    private const string ScenesFolder = "Levels.SE/Scenes";

    private readonly Driver driver;
    private readonly List<string> faults = [];

    private ContentCheck(HeadlessHost host)
    {
        driver = new Driver(host);
        // Resources reads through the driver, so the driver comes first, and the terms must be in
        // before ExpectTerms can find one.
        driver.Engine.Translator.Import(Resources.Require<string>("Text/terms"));
    }

    public ResourceLibrary Resources => driver.Engine.Resources;

    public IReadOnlyList<string> Languages => driver.Engine.Translator.LanguageCodes;

    /// <summary>The faults of everything, or of some locations' pictures and levels alone.</summary>
    public static List<string> Run(HeadlessHost host, params IReadOnlyCollection<string> locations)
    {
        // The result is copied into a new list before the check and its driver are disposed.
        using var check = new ContentCheck(host);
        check.CheckLocations(locations);
        if (locations.Count == 0)
        {
            new CatalogueCheck(check).Run();
            new SoundCheck(check).Run();
        }

        // The library itself says why a file is damaged, which includes a picture that it names and that is missing.
        return [.. check.driver.Log.Where(line => line.Type == LogType.Error).Select(line => line.Text).Concat(check.faults).Distinct()];
    }

    /// <summary>
    /// The fault's text is built by the caller even when the rule holds, so its values must be
    /// readable in either case.
    /// </summary>
    public void Expect(bool holds, string path, string fault)
    {
        if (!holds)
        {
            faults.Add($"{path}: {fault}");
        }
    }

    /// <summary>
    /// A null has already been reported here, so callers just skip what depends on it. Where null
    /// is the good outcome, as for a layout that no list names, the library is asked directly.
    /// </summary>
    public T? Load<T>(string path)
        where T : class
    {
        var resource = Resources.Load<T>(path);
        Expect(resource is not null, path, $"this {typeof(T).Name} is missing or damaged.");
        return resource;
    }

    /// <summary>The bake refuses a term that lacks a language, so one that exists is complete.</summary>
    public void ExpectTerms(string path, params IEnumerable<string> terms)
    {
        foreach (var term in terms)
        {
            Expect(driver.Engine.Translator.Find(term) is not null, path, $"the term {term} is missing.");
        }
    }

    public void Dispose() => driver.Dispose();

    private void CheckLocations(IReadOnlyCollection<string> only)
    {
        const string infosPath = $"{ScenesFolder}/scene_infos", configPath = $"{ScenesFolder}/scene_config";
        if (Load<SceneInfos>(infosPath) is not { } infos || Load<SceneConfig>(configPath) is not { } config)
        {
            return;
        }

        var listed = infos.Scenes.Select(scene => scene.Name).ToList();
        Expect(config.TotalScenes == listed.Count, configPath, $"totalScenes is {config.TotalScenes}, but {listed.Count} are listed.");
        Expect(listed.Distinct().Count() == listed.Count, infosPath, "a location is listed twice.");
        var baked = Resources.List(ScenePicture.Folder).Select(path => Path.GetFileName(path));
        // The union catches both mismatches: a picture that is not listed fails for its thumbnail,
        // and a listed name without a picture fails to load. A name given by the caller is checked
        // even if it is in neither.
        foreach (var name in only.Count > 0 ? only : baked.Union(listed))
        {
            var info = infos.Scenes.FirstOrDefault(scene => scene.Name == name);
            Expect(info?.ThumbSprite is not null, infosPath, $"{name} is not listed with a thumbnail.");
            // A location that is not listed was reported just above, so no term is asked for.
            ExpectTerms(infosPath, info is null ? [] : [info.TextId]);
            if (Load<ScenePicture>($"{ScenePicture.Folder}/{name}") is { } picture)
            {
                var location = new LocationCheck(this, picture, config);
                location.CheckPicture();
                location.CheckLooks();
                location.CheckLevels($"{ScenesFolder}/{name}_levels");
            }
        }
    }
}
