/*
 * Builds a picture, its texts and its settings in memory and gives the level tests short ways to
 * play it. Game serialises the picture and locale tables into a headless host and returns a game
 * that has not entered a level yet; Play then enters the location and runs until play begins. Tap
 * finds objects through the bot, and Finish plays out the level, closes the results and waits for
 * the scene to go. Tests run these in that order: Game, Play, Tap as needed, Finish, and Play
 * again for a replay.
 */
using System.Text.Json;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Levels;

/// <summary>A tiny location for tests of rules: ten single objects, three pears, a key for a chest, and every kind of extra.</summary>
internal static class Cove
{
    public const string Name = "cove";

    /// <summary>
    /// Tests rely on both the number and the order: ten sets give eight listed and two waiting, and
    /// some compare this array, unsorted, with sorted names, so it has to stay alphabetical.
    /// </summary>
    public static readonly string[] Singles = ["anchor", "bell", "crab", "drum", "egg", "flag", "gull", "hat", "inkpot", "jug"];

    /// <summary>A point of a 1600 by 1000 screen at which there is nothing to find.</summary>
    public static Vector2 Nowhere => new(800, 200);

    /// <summary>Every game of the tests begins without help, with a relaxed clock, and with unlimited hints.</summary>
    /// <param name="words">The sets that the picture has; all ten single objects when none are given.</param>
    public static TestGame Game(string[]? words = null, HeadlessHost? host = null)
    {
        words ??= Singles;
        // The order fixes where things lie, since the index becomes the position. Only "key" is a
        // Start item, dragged to the one End item, the chest. Three bonus items stand against a
        // limit of two a location in the scene configuration below.
        List<(string Name, string Kind)> items =
        [
            .. words.SelectMany(Members).Select(name => (name, name == "key" ? "Start" : "Listed")),
            ("chest", "End"),
            .. Enumerable.Range(1, 5).Select(i => ($"sc_cove_specialitem{i}", "Special")),
            .. Enumerable.Range(1, 3).Select(i => ($"sc_cove_bonusitem{i}", "Bonus")),
            ("sc_cove_hiddenitem_ninja", "Hidden"),
        ];
        // Items fill rows of eight, 2.5 units apart: index 10 lies at x = -9 + 2 * 2.5 = -4 and y
        // = 4 - 1 * 2.5 = 1.5, as i / 8 is a whole division. "sunken" and "shell_b" go down to y =
        // -7, under the bottom bar, and "egg" is barred from silhouette levels.
        var picture = new Dictionary<string, object>
        {
            ["$type"] = "ScenePicture",
            ["backdrop"] = "Effects/glow",
            ["items"] = items.Select((item, i) => new
            {
                name = item.Name,
                kind = item.Kind,
                sprite = "Effects/star",
                silhouette = "Effects/glow",
                position = new[] { -9 + i % 8 * 2.5f, item.Name is "sunken" or "shell_b" ? -7 : 4 - i / 8 * 2.5f },
                outline = new[] { new[] { -0.3, -0.3 }, [0.3, -0.3], [0, 0.3] },
                isNotSilhouette = item.Name == "egg",
                endItemId = "chest",
            }),
            ["sets"] = words.Select(word => new { id = word, items = Members(word), isInteractive = word == "key" }),
        };
        // Only these words have an English text, and German has just "anchor". A word outside the
        // tables, such as "nameless", therefore exercises the fallback to its own id.
        var english = Singles.ToDictionary(word => word, word => word.ToUpperInvariant());
        (english["pear3"], english["pear2"], english["pear1"], english["key"]) = ("3 Pears", "2 Pears", "Pear", "Open the chest");

        var game = TestGame.Bare((host ?? new HeadlessHost())
            .With("resources/Scenes/cove.json", JsonSerializer.Serialize(picture))
            .With("resources/Locale/en-US.cove.json", JsonSerializer.Serialize(english))
            .With("resources/Locale/de.cove.json", """{ "anchor": "Anker" }""")
            .With("resources/sequence_timings.json", """{ "$type": "SequenceTimings", "timings": [5, 5, 5, 5] }""")
            .With("resources/Levels.SE/Scenes/scene_config.json", """
                { "$type": "SceneConfig", "totalScenes": 1,
                  "maxSpecialItemsInScene": 5, "maxBonusItemsInScene": 2, "maxHiddenItemsInScene": 3 }
                """));

        // What comes after a level is not under test here.
        var scenes = game.Engine.Scenes.Catalogue;
        // The earlier catalogue is held in a local first; reading the property inside the lambda
        // would make it call itself without end. The map and the main menu load as empty scenes,
        // other names as before.
        game.Engine.Scenes.Catalogue = name =>
            name is SceneNames.Map or SceneNames.MapBack or SceneNames.MainMenu ? _ => { }
        : scenes(name);
        game.Settings.CurrentHelpAndTooltipsMode = HelpAndTooltipsMode.None;
        return game;
    }

    /// <summary>
    /// With 99 sets asked for, more than any test's picture has, the picture itself sets the limit.
    /// The one flag switches special, bonus and hidden items together.
    /// </summary>
    public static SceneLevelInfo Level(string mode = "word", bool extras = false, int sets = 99) => new()
    {
        GameMode = GameMode.Load(mode)!,
        ModeInfo = new() { TotalSets = sets, TimeLimit = 120, SpecialItem = extras, BonusItem = extras, HiddenItem = extras },
    };

    public static Controllers.Scene Play(this TestGame game, string mode = "word", bool extras = false, int sets = 99) =>
        LevelBot.UntilPlaying(game.Enter(Name, Level(mode, extras, sets)));

    /// <summary>
    /// The lookup can yield null for a name that is no item, despite the null-forgiving mark;
    /// LevelHelpTests.Marked filters on just that.
    /// </summary>
    public static Item Item(this TestGame game, string name) => game.Get<Brindlecove.Velmora.Game.Scene>().GetItemById(name)!;

    public static TestGame Tap(this TestGame game, Item item, float thenWait = 0)
    {
        LevelBot.Find(game, item);
        game.Run(thenWait);
        return game;
    }

    public static TestGame Tap(this TestGame game, string name, float thenWait = 0) => game.Tap(game.Item(name), thenWait);

    /// <summary>Finishes the level with the bot, closes the results and waits for the map.</summary>
    public static TestGame Finish(this TestGame game, bool findsExtras = true)
    {
        Assert.True(LevelBot.Play(game, findsExtras));
        game.Click("continue");
        return game.UntilLeft();
    }

    /// <summary>
    /// Waits for the postcard as well as the location, so that a following Play does not start
    /// while either is still loaded.
    /// </summary>
    public static TestGame UntilLeft(this TestGame game)
    {
        game.Until(() => !game.Engine.Scenes.IsLoaded(Name) && !game.Engine.Scenes.IsLoaded(SceneNames.Postcard));
        return game;
    }

    /// <summary>
    /// Turns a set into the names of its items; a word that is not a known group is a set of one.
    /// Game uses it for both the items and the sets, which keeps their names in step.
    /// </summary>
    private static string[] Members(string word) => word switch
    {
        "pear" => ["pear_a", "pear_b", "pear_c"],
        "shell" => ["shell_a", "shell_b"],
        _ => [word],
    };
}
