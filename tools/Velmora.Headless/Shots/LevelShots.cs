/*
 * Lists the shots of levels: each mode with some items found, each mode's help, each location, and
 * single moments such as a drag, a hint or the results. Most go through Start, which turns the
 * help off and waits until the level can be played; the help and results shots use Enter, which
 * leaves that setting alone. Both play the made-up level from Level, and LevelBot does the
 * finding. Settings are changed before the level is entered, and the last Run of a shot decides
 * which moment is seen.
 */
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Velmora.Headless.Bots;

namespace Velmora.Headless.Shots;

public sealed class LevelShots : IShotList
{
    /// <summary>
    /// Each name goes both to GameMode.Load and into the names of two shots, so it has to be a mode
    /// that can be loaded.
    /// </summary>
    public static IReadOnlyList<string> Modes { get; } =
        ["word", "5050", "riddle", "sequence", "scramble", "missingletters", "alphasort", "silhouette"];

    /// <summary>
    /// A result that beats the earlier one, with 133 against 171 in time and 88,597 against 64,200
    /// in score. One row of items is partly filled, 3 of 5, and the other full, 2 of 2.
    /// </summary>
    private static LevelResult Replay => new()
    {
        HintBonus = 10_000,
        AccuracyBonus = 9_047,
        TimeBonus = 11_350,
        TimePrevious = 171,
        TimeNow = 133,
        ScorePrevious = 64_200,
        ScoreNow = 88_597,
        TotalScore = 12_345_678,
        IsItemsAvailable = true,
        SpecialItems = new(3, 5, IsJustFound: true),
        BonusItems = new(2, 2, IsJustFound: true),
    };

    /// <summary>
    /// Taken from the file names in the picture folder, so a location with a picture there gets its
    /// shot without a change here.
    /// </summary>
    private static IEnumerable<string> Locations =>
        Directory.GetFiles(Path.Combine(Folders.FindResources(), ScenePicture.Folder))
            .Select(file => Path.GetFileNameWithoutExtension(file));

    public IEnumerable<Shot> Shots =>
    [
        .. Modes.Select(mode => new Shot($"level_{mode}", game => FindSome(game, Start(game, mode), 6))),
        .. Modes.Select(mode => new Shot($"level_{mode}_help", game => Enter(game, mode).UntilDialog("dialog_help").Run(1))),
        .. Locations.Select(location => new Shot($"location_{location}", game => Start(game, "word", location))),
        new("level_find", game =>
        {
            var level = Start(game, "word");
            FindSome(game, level, 2);
            LevelBot.Find(game, level.ActiveItems[0]);
            // A short run, so that the find is still being shown; FindSome waits 2 s after each of
            // its own.
            game.Run(0.35f);
        }),
        new("level_drag", game =>
        {
            var start = Start(game, "word").ActiveItems.OfType<InteractiveStartItem>().First();
            var (from, to) = (LevelBot.PlaceOf(start), LevelBot.PlaceOf(start.EndItem!));
            // The button is pressed and not released, so the picture shows the drag halfway
            // between the start item and its end.
            game.MouseDown(from).MoveTo((from + to) / 2).Run(1.5f);
        }),
        new("level_shield", game =>
        {
            // Marked before the find, so that the shield does not count as the first of its kind.
            game.Progress.SetIsFirstTimeFound("specialitem");
            LevelBot.Find(game, Start(game, "word").ActiveExtraItems[0]);
            game.Run(1.1f);
        }),
        new("level_lens", game =>
        {
            Start(game, "word");
            game.Click("magnifier").Run(0.5f).MoveTo(new Vector2(game.Host.Width * 0.3f, game.Host.Height * 0.55f)).Run(0.5f);
        }),
        new("level_hint", game =>
        {
            game.Settings.CurrentSuperHintMode = SuperHintMode.On;
            Start(game, "word");
            game.Click("hint").Run(0.5f).Click("super hint").Run(2);
        }),
        new("level_time_warning", game =>
        {
            game.Settings.CurrentTimeMode = TimeMode.Timed;
            var level = Start(game, "word");
            FindSome(game, level, 1);
            // Written straight into the level, which spares playing it down from the limit of 300.
            level.CurrentTime = 31;
            // The click lands near the right edge, at (1595, 700) on a screen of 1600 by 1000.
            game.Run(1).ClickAt(new Vector2(game.Host.Width - 5, game.Host.Height * 0.7f)).Run(0.25f);
        }),
        new("level_results", game =>
        {
            LevelBot.Play(Enter(game, "word"));
            game.Run(12);
        }),
        Shot.OfDialog<DialogSceneComplete>("dialog_scene_complete", d => d.Load().Setup(Replay).Open()),
        Shot.OfDialog<DialogFirstTimeItemFound>(
            "dialog_first_shield", d => d.Load().SetBody(Terms.Format("FIRST_TIME_FOUND_SPECIALITEM", 150)).ShowSpecialItem().Open()),
        Shot.OfDialog<DialogFirstTimeItemFound>(
            "dialog_first_character",
            d => d.Load().SetBody(Terms.Format("FIRST_TIME_FOUND_HIDDENITEM", "Quib")).ShowHiddenItem("quib").Open()),
    ];

    /// <summary>A level of a mode that offers every kind of extra.</summary>
    public static SceneLevelInfo Level(string mode, int sets = 12)
    {
        // A name that gives no mode fails a few lines on, where the weightings are read from it.
        var gameMode = GameMode.Load(mode)!;
        var info = new SceneLevelInfo.SceneModeInfo
        {
            TotalSets = sets,
            AltWeighting = gameMode.AltWeighting,
            SplitWeighting = gameMode.SplitWeighting,
            ScrambleAmount = 0.6f,
            TimeLimit = 300,
            SpecialItem = true,
            BonusItem = true,
            HiddenItem = true,
        };
        return new SceneLevelInfo { GameMode = gameMode, ModeInfo = info };
    }

    private static TestGame Enter(TestGame game, string mode, string location = "maine") => game.Enter(location, Level(mode));

    private static Controllers.Scene Start(TestGame game, string mode, string location = "maine")
    {
        // Has to come before the level is entered, or the help could open over it and hold up the
        // wait for play.
        game.Settings.CurrentHelpAndTooltipsMode = HelpAndTooltipsMode.None;
        return LevelBot.UntilPlaying(Enter(game, mode, location));
    }

    private static void FindSome(TestGame game, Controllers.Scene level, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The active items are read anew on each turn, as a find can change them. Items of the
            // InteractiveItem kind are passed over, and First throws when no other is left, so
            // count must not exceed what the level offers.
            LevelBot.Find(game, level.ActiveItems.First(item => item is not InteractiveItem));
            game.Run(2);
        }
    }
}
