/*
 * Changes settings through their dialogs and checks what takes effect, what Cancel and Escape
 * undo, and what a restart reads back. Each test makes its own game, walks through the dialogs by
 * the names of their buttons, and reads the result from the settings, the host, the engine or the
 * log. Slide sets a volume by dragging, and Levels reads the volumes that the two audio players
 * use, which can be silent while the stored volume is not.
 */
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Velmora.Tests.Dialogs;

public sealed class SettingsTests
{
    [Fact]
    public void Every_setting_is_there_after_a_restart()
    {
        using var game = TestGame.Bare().Open<DialogOptions>().ClickThrough("settings", "audio");
        Slide(game, "music volume", 0.25f);
        Slide(game, "effects volume", 0.5f);
        game.ClickThrough("mute effects", "apply");
        // Run gives the page time to come to rest before the next click.
        game.ClickThrough("video", "previous page").Run(1.5f);
        game.ClickThrough("full screen", "apply");
        game.ClickThrough("difficulty", "timed", "one hint", "with super hint", "continue", "no penalty", "hard", "riddles", "apply");
        game.ClickThrough("languages", "next page").Run(1.5f);
        game.ClickThrough("next page").Run(1.5f);
        game.ClickThrough("apply");
        Assert.Contains("Einstellungen", game.Texts);
        game.ClickThrough("skip help", "apply");
        // Puts the window back by hand, so that full screen after the restart can only come from
        // the stored settings.
        game.Host.IsFullScreen = false;

        var settings = game.Restart().Settings;

        Assert.Equal((0.25, 0.5), (Math.Round(settings.MusicVolume, 2), Math.Round(settings.SfxVolume, 2)));
        // Muting leaves the stored effects volume at 0.5 and silences only the player's level.
        Assert.Equal((settings.ConvertToDb(settings.MusicVolume), Mixer.Silent), Levels(game));
        Assert.Equal((1, true, "de"), (game.Engine.Renderer.QualityLevel, game.Host.IsFullScreen, game.Engine.Translator.LanguageCode));
        Assert.Equal(
            (TimeMode.Timed, HintMode.OnePerLevel, SuperHintMode.On, HelpAndTooltipsMode.None),
            (settings.CurrentTimeMode, settings.CurrentHintMode, settings.CurrentSuperHintMode, settings.CurrentHelpAndTooltipsMode));
        Assert.Equal(
            (MissClickPenaltyMode.Off, Difficulty.Hard, DefaultWordMode.Riddle),
            (settings.CurrentMissClickPenaltyMode, settings.CurrentSequenceDifficulty, settings.CurrentDefaultWordMode));
        Assert.Equal("riddle", game.Progress.CurrentModeSelectMode);
    }

    [Theory]
    [InlineData("audio,mute music,music volume,effects volume")]
    [InlineData("video,previous page,full screen")]
    [InlineData("languages,next page")]
    [InlineData("difficulty,timed")]
    [InlineData("difficulty,timed,continue,hard")]
    public void Cancel_and_Escape_drop_the_changes_and_bring_the_hub_back(string clicks)
    {
        using var game = TestGame.Bare().Open<DialogSettings>();
        var before = State();

        game.ClickThrough([.. clicks.Split(','), "cancel"]);
        Assert.Equal(before, State());

        game.ClickThrough(clicks.Split(',')).Escape();
        Assert.Equal(before, State());

        // The settings are compared as JSON text, because the same object would equal itself
        // whatever had changed in it. The tuple compares value by value, and the dialog in it
        // proves that the hub is open again.
        object State() => (
            game.Dialog, System.Text.Json.JsonSerializer.Serialize(game.Settings), game.Settings.Temp, Levels(game),
            game.Engine.Renderer.QualityLevel, game.Host.IsFullScreen, game.Engine.Translator.LanguageCode);
    }

    [Fact]
    public void A_muted_channel_stays_muted_until_its_slider_is_raised()
    {
        using var game = TestGame.Bare();
        game.Settings.IsMusicMuted = true;
        game.Profiles.UpdateAudio();

        // Aims a tenth of the slider's width beyond its left end: a drag that does not raise the
        // volume must not unmute the channel.
        Slide(game.Open<DialogSettingsAudio>(), "music volume", -0.1f);
        Assert.True(game.Get<Views.DialogSettingsAudio>().MusicToggle.IsOn);

        Slide(game, "music volume", 0.5f);
        Assert.Equal(game.Settings.ConvertToDb(0.5f), Levels(game).Music, 0.1f);
        Assert.Contains("50%", game.Texts);
    }

    [Fact]
    public void The_video_dialog_takes_no_input_while_the_screen_changes()
    {
        using var game = TestGame.Bare().Open<DialogSettingsVideo>();

        // Both clicks come without a Settle, so that the next check meets the dialog while the
        // change is still under way.
        game.Click("full screen").Click("apply");

        Assert.Null(game.Clickable("cancel"));
        Assert.True(game.UntilNoDialog().Host.IsFullScreen);
    }

    /// <summary>
    /// Three languages make two pages and one makes a single page. With none configured there are
    /// no pages, and apply leaves the language at en-US.
    /// </summary>
    [Theory]
    [InlineData("""{ "supportedLanguageCodes": ["de", "es", "fr"] }""", 2, "es")]
    [InlineData("""{ "supportedLanguageCodes": ["de"] }""", 1, "de")]
    [InlineData("{}", 0, "en-US")]
    public void The_configuration_decides_which_languages_have_pages(string config, int pages, string applied)
    {
        using var game = TestGame.Bare(new HeadlessHost().With("app/config.json", config)).Open<DialogPrivacy>().ClickThrough("languages");
        Assert.Equal(pages, game.Get<HorizontalScrollSnap>().PageCount);

        game.ClickThrough("apply");

        Assert.Equal(("dialog_privacy", applied), (game.Dialog, game.Engine.Translator.LanguageCode));
    }

    [Fact]
    public void A_preset_stores_the_modes_that_follow_from_it()
    {
        using var game = TestGame.Bare().Open<DialogSettingsDifficulty>().ClickThrough("pro", "apply").Restart();

        Assert.Equal((Difficulty.Hard, HintMode.None), (game.Settings.CurrentDifficulty, game.Settings.CurrentHintMode));
        Assert.Equal("riddle", game.Progress.CurrentModeSelectMode);
    }

    [Fact]
    public void Modes_chosen_over_settings_without_a_version_are_there_after_a_restart()
    {
        using var game = TestGame.Bare();
        game.Settings.Version = "";

        game.Open<DialogSettings>().ClickThrough("difficulty", "timed", "one hint", "continue", "apply").Restart();

        Assert.Equal((TimeMode.Timed, HintMode.OnePerLevel), (game.Settings.CurrentTimeMode, game.Settings.CurrentHintMode));
    }

    /// <summary>
    /// The word presets is no click: it opens the difficulty dialog directly, while the other case
    /// goes through the settings dialog.
    /// </summary>
    [Theory]
    [InlineData("difficulty,continue")]
    [InlineData("presets")]
    public void Both_Applies_write_the_progress_before_the_settings(string clicks)
    {
        using var game = TestGame.Bare();
        (clicks == "presets" ? game.Open<DialogSettingsDifficulty>() : game.Open<DialogSettings>().ClickThrough(clicks.Split(','))).Settle();

        // Files that cannot be written leave a warning each, in the order of the writes.
        var folder = game.Profiles.GetPlayerProfileDataPath();
        // A folder in the place of the temporary file makes its write fail, so each of the two
        // writes shows up in the log.
        Array.ForEach([PlayerProgress.GetFileName(folder), PlayerSettings.GetFileName(folder)], file => Directory.CreateDirectory(file + ".tmp"));
        // Lines logged before the click on apply are skipped, so the two warnings taken below are
        // the first that it causes.
        var before = game.Log.Count;
        game.ClickThrough("apply");

        var warnings = game.Log.Skip(before).Where(line => line.Type == LogType.Warning).Select(line => line.Text).Take(2).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains("player_progress.json.tmp", warnings[0], StringComparison.Ordinal);
        Assert.Contains("player_settings.json.tmp", warnings[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Both values are on the scale of ConvertToDb and Mixer.Silent, not the 0 to 1 of the stored
    /// volumes.
    /// </summary>
    private static (float Music, float Effects) Levels(TestGame game) =>
        (game.Service<MusicPlayer>().GetVolume(), game.Service<SfxPlayer>().GetVolume());

    /// <summary>
    /// Drags the handle from where it is to a fraction of the slider's width, counted from its left
    /// edge: 0.25 ends a quarter of the way across, and -0.1 ends left of the slider.
    /// </summary>
    private static void Slide(TestGame game, string name, float value)
    {
        var slider = game.Clickable(name)!;
        var target = slider.ToScreen(new Vector2(slider.Rect.Left + slider.Width * value, 0));
        game.Drag(Driver.PlaceOf(slider.Find("handle")!), target, frames: 1);
    }
}
