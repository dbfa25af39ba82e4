/*
 * Guards the files that a profile lives in: their exact form, their survival of damage, and their
 * isolation from each other and from the rest of the disk. Tests plant files in a headless host's
 * home folder, start a game on them, trigger saves by taking the focus away or pausing, and then
 * restart the game or read the files again. Most begin with `WithAnn`, which supplies a profile
 * whose id matches the folder in the path constants.
 */
using System.Text.Json.Nodes;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Player;

public sealed class SaveFileTests
{
    private const string Profiles = "data/profiles.json";
    private const string Settings = "data/ann/player_settings.json";
    private const string Progress = "data/ann/player_progress.json";

    public static TheoryData<string, string> DamagedFiles
    {
        get
        {
            // These are well-formed JSON whose content does not fit: a wrong type, a null where an
            // object belongs, or a number out of range.
            var files = new TheoryData<string, string>
            {
                { Profiles, """[{"id": 7}]""" },
                { Profiles, "[null]" },
                { Settings, """{"musicVolume": "loud"}""" },
                { Settings, """{"minVolume": 1e99}""" },
                { Progress, """{"totalScore": 5, "scenes": {"maine": null}}""" },
                { Progress, """{"totalScore": 5, "scenes": {"maine": {"levelProgress": [null]}}}""" },
                { Progress, """{"totalScore": 99999999999}""" },
            };
            // Damage that can hit any file: no content, a bare null, zero bytes, a text cut off
            // midway, a wrong shape, and nesting far beyond the 64 levels that System.Text.Json
            // reads by default.
            foreach (var file in new[] { Profiles, Settings, Progress, "data/preferences.json" })
            {
                Array.ForEach(
                    ["", "null", "\0\0\0\0", """{"totalScore": 5, "sce""", "[1]", new string('[', 500)], text => files.Add(file, text));
            }

            return files;
        }
    }

    [Fact]
    public void A_new_profile_has_exactly_the_three_files_in_their_form()
    {
        using var game = TestGame.Bare();
        var id = game.Profiles.Current.Id;
        var settings = Read(game, $"data/{id}/player_settings.json");

        // `Guid.Parse` throws unless the id is a GUID, and printing it again also pins the id to
        // the standard lower-case form with hyphens.
        Assert.Equal($$"""[{"id":"{{Guid.Parse(id)}}","name":"Player 1","avatar":"quib"}]""", Read(game, Profiles));
        Assert.Equal(
            "version languageCode difficulty timeMode hintMode superHintMode missClickPenaltyMode defaultWordMode helpAndTooltipsMode "
            + "sequenceDifficulty graphicsQuality isFullScreen isPinchZoomEnabled isMusicMuted isSfxMuted maxVolume minVolume musicVolume "
            + "sfxVolume currentOrthographicSize",
            Keys(settings));
        // Fixes two-space indentation and a plain line feed, whatever the platform's own line
        // ending is.
        Assert.StartsWith(
            "{\n  \"version\": \"V2\",\n  \"languageCode\": \"en-US\",\n  \"difficulty\": 1,\n", settings, StringComparison.Ordinal);
        // A new player's file lacks members such as the total score and the current scene, so
        // values still at their default are not written.
        Assert.Equal(
            "scenes bonusMapSeed bonusMiniGamesPlayed gameModeLevel openedDialogs openedHelp tooltips firstTimeFound achievements",
            Keys(Read(game, $"data/{id}/player_progress.json")));
    }

    [Fact]
    public void A_full_progress_file_is_written_back_as_it_was_read()
    {
        // Every member is present, along with edge cases such as an empty scene, an empty level
        // entry and zero counts in dictionaries. Parsing and printing it with the game's own
        // options evens out the layout, so the comparison is about members, their order and their
        // values.
        var json = JsonNode.Parse("""
            {"scenes": {"empty": {},
                "maine": {"isSpecialItemFound": true, "isBonusItemFound": true, "isComplete": true, "isUnlimitedModeComplete": true,
            "passes": 1, "unlimitedModePasses": 2, "levelIndex": 3, "unlimitedModeLevelIndex": 4,
            "itemCounts": {"items": {"b": 2, "a": 0}, "bonusItems": {}},
            "specialItemOrder": [2, 0], "showSpecialItemHint": true,
            "levelProgress": [{}, {"time": 0.1, "score": 5, "gameModeLevel": 6, "gameMode": "word",
            "isCollectorsEdition": true, "isSkipped": true, "hintCount": 7}]}}, "currentSceneName": "maine",
                "currentModeSelectMode": "riddle",
            "totalScore": 8, "totalBonusScore": 9, "totalTime": 1234.567, "bonusMapSeed": 10, "bonusMapGroup": 11, "mapGroup": 12,
            "isBonusMiniGamesUnlocked": true, "isUnlimitedModeUnlocked": true, "isFinaleUnlocked": true, "isDebugItemsEnabled": true,
            "isDebugWordOnlySceneLevels": true, "bonusMiniGamesPlayed": ["x"], "gameModeLevel": {"word": 0}, "openedDialogs": {"d": 0},
            "openedHelp": {"h": 1}, "tooltips": {}, "firstTimeFound": {"f": false}, "achievements": {"a": false}}
            """)!.ToJsonString(JsonDocuments.Indented);
        using var game = TestGame.Bare(WithAnn().With(Progress, json));

        // Saved to the home folder instead of the profile's, so the text compared can only come
        // from this write.
        PlayerProgress.Peek(game.Profiles.GetPlayerProfileDataPath()).Save(game.Host.Home);
        Assert.Equal(json, Read(game, "player_progress.json"));
    }

    [Fact]
    public void Empty_texts_in_the_file_leave_the_scene_and_the_word_form_in_memory_and_an_empty_game_mode_is_kept()
    {
        using var game = TestGame.Bare(WithAnn().With(Progress, """
            {"currentSceneName": "", "currentModeSelectMode": "", "scenes": {"maine": {"levelProgress": [{"gameMode": "", "score": 3}]}}}
            """));
        var (progress, folder) = (game.Progress, game.Profiles.GetPlayerProfileDataPath());
        (progress.CurrentSceneName, progress.CurrentModeSelectMode) = ("ohio", "riddle");
        // Loads into the object already in use, so an empty text in the file must not overwrite
        // what was set just before.
        progress.Load(folder);
        Assert.Equal(("ohio", "riddle"), (progress.CurrentSceneName, progress.CurrentModeSelectMode));

        progress.CurrentSceneName = "";
        progress.Save(folder);
        var saved = JsonNode.Parse(Read(game, Progress))!;
        // An empty scene name is left out on saving, whereas the empty game mode inside a level
        // entry is written as it is.
        Assert.Null(saved["currentSceneName"]);
        Assert.Equal(("riddle", ""),
            ((string?)saved["currentModeSelectMode"], (string?)saved["scenes"]!["maine"]!["levelProgress"]![0]!["gameMode"]));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_under_another_name_and_the_game_starts_and_saves(string file, string text)
    {
        // An older damaged copy already holds the first number, so the new one has to take the
        // next and leave the older untouched.
        using var game = TestGame.Bare(WithAnn().With(file, text).With(file + ".damaged1", "older"));
        Assert.Equal((text, "older"), (Read(game, file + ".damaged2"), Read(game, file + ".damaged1")));
        Assert.Contains(
            game.Log, line => line.Type == LogType.Warning && line.Text.Contains(Path.GetFileName(file), StringComparison.Ordinal));

        // Progress starts from zero even when the broken text contained a score of 5, so nothing
        // is salvaged from half a file. Losing the focus saves, and the restart proves that the
        // new file can be read.
        game.Progress.TotalScore += 1;
        game.Engine.SetFocus(false);
        Assert.Equal(1, game.Restart().Progress.TotalScore);
    }

    [Theory]
    [InlineData("\"\"")]
    [InlineData("null")]
    [InlineData("\".\"")]
    [InlineData("\"..\"")]
    [InlineData("\"../app\"")]
    [InlineData("\"HOME/app\"")]
    [InlineData("\"profiles.json\"")]
    public void A_hostile_profile_id_reaches_nothing_outside_its_own_folder(string id)
    {
        var host = new HeadlessHost().With("app/precious", "x").With(Progress, "{}");
        // HOME becomes the real absolute path, with forward slashes because a backslash would
        // start an escape inside the JSON string.
        var hostile = id.Replace("HOME", host.Home.Replace('\\', '/'), StringComparison.Ordinal);
        using var game = TestGame.Bare(host.With(Profiles, $$"""[{"id": {{hostile}}, "name": "Eve"}, {"id": "ann"}]"""));
        game.Progress.TotalScore = 7;
        game.Engine.SetPaused(true);
        Assert.Equal(7, game.Restart().Progress.TotalScore);

        // Deleting with files is the risky step: an id used unchecked as a folder name could take
        // the parent folder or a neighbour along.
        game.Profiles.Remove(game.Profiles.Current, shouldRemoveFiles: true);
        // The complete listing shows both that the foreign file and the other profile survive, and
        // that the removed profile leaves nothing behind.
        Assert.Equal(
            ["app/precious", Progress, Settings, "data/preferences.json", Profiles],
            Directory.GetFiles(host.Home, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(host.Home, file).Replace('\\', '/')).Order());
    }

    [Fact]
    public void Losing_the_focus_before_a_profile_is_loaded_writes_nothing()
    {
        // Built directly, not through `Bare`, so that the focus is lost while no profile is loaded
        // yet. A save at that moment would replace the 5 points with an empty state.
        using var game = new TestGame(WithAnn().With(Progress, """{"totalScore": 5}"""));
        game.Engine.SetFocus(false);

        Assert.Equal(5, game.UntilScene(SceneNames.Splash).Progress.TotalScore);
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_neither_stops_a_dialog_nor_harms_the_old_file()
    {
        // Putting a file below the `.tmp` path turns that path into a folder, so the temporary
        // file cannot be written there and the save fails before the old file is replaced.
        using var game = TestGame.Bare(WithAnn().With(Progress, """{"totalScore": 5}""").With(Progress + ".tmp/blocked", ""));
        game.Progress.TotalScore = 6;
        var dialog = game.Service<Controllers.DialogNotification>().Load().OpenModal();

        game.Click("ok").Await(dialog);
        Assert.Contains(game.Log, line => line.Type == LogType.Warning);
        Assert.Equal(5, game.SavedProgress.TotalScore);
    }

    [Fact]
    public void Profiles_keep_their_own_data_and_the_last_one_used_is_remembered_and_one_without_a_language_keeps_the_shown_one()
    {
        using var game = TestGame.Bare(WithAnn().With(Progress, """{"totalScore": 5}"""));
        var profiles = game.Profiles;
        // The only profile cannot be removed: Ann and her 5 points are still there at the end.
        profiles.Remove(profiles.Current, shouldRemoveFiles: true);
        profiles.Add(profiles.CreateNewPlayerProfile("<b>Bö", "bear"));
        profiles.ChangePlayerProfile(profiles.Profiles[1]);
        game.In("de").Engine.SetFocus(false);

        // The tuple is evaluated from left to right, so the restart happens before the score and
        // the language are read.
        Assert.Equal(
            ("<b>Bö", 0, "de"), (game.Restart().Profiles.Current.Name, game.Progress.TotalScore, game.Engine.Translator.LanguageCode));
        game.Profiles.Remove(game.Profiles.Current, shouldRemoveFiles: true);
        // Removing the second profile makes Ann current again. Her data brings no language, so the
        // German on screen stays.
        Assert.Equal(("Ann", 5, "de"), (game.Profiles.Current.Name, game.Progress.TotalScore, game.Engine.Translator.LanguageCode));
    }

    [Theory]
    [InlineData("", HintMode.None)]
    [InlineData("V2", HintMode.OnePerLevel)]
    public void Only_settings_without_a_version_follow_their_difficulty_and_wild_values_do_no_harm(string version, HintMode hints)
    {
        // Without a version, difficulty 3 decides the hint mode and the stored 1 is ignored; with
        // V2 the stored value counts.
        using var game = TestGame.Bare(WithAnn().With(Settings, $$"""
            {"version": "{{version}}", "difficulty": 3, "hintMode": 1, "graphicsQuality": 99, "musicVolume": 0,
                "sfxVolume": -1, "languageCode": "../x"}
            """));

        // Quality 99 is brought down to the last index of the list.
        Assert.Equal((hints, Renderer.QualityNames.Count - 1), (game.Settings.CurrentHintMode, game.Settings.GraphicsQuality));
        // Volumes of 0 and -1 both end at the silent level, as zero has no finite logarithm.
        Assert.Equal((Mixer.Silent, Mixer.Silent), (game.Service<MusicPlayer>().GetVolume(), game.Service<SfxPlayer>().GetVolume()));
        // 20 times the decimal logarithm of 0.001 is -60.
        Assert.Equal(-60, game.Settings.ConvertToDb(0.001f), 1e-3f);
        Assert.Equal("Lobster", new SceneLocale(game.Settings.LanguageCode, "maine").GetText("lobster"));
    }

    private static HeadlessHost WithAnn() => new HeadlessHost().With(Profiles, """[{"id":"ann","name":"Ann","avatar":"quib"}]""");

    private static string Read(TestGame game, string file) => File.ReadAllText(Path.Combine(game.Host.Home, file));

    /// <summary>
    /// `JsonObject` lists its members in document order, so these strings check the order as well
    /// as the names.
    /// </summary>
    private static string Keys(string json) => string.Join(' ', JsonNode.Parse(json)!.AsObject().Select(member => member.Key));
}
