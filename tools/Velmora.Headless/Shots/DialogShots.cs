/*
 * Lists the shots of dialogs reached outside a level. Those that need no data go through Plain,
 * while the others are set up in their own lambdas, with players or achievements added to the
 * running game first. These changes go through Services, which reads the current engine, so they
 * can be made only while a game runs.
 */
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Velmora.Headless.Shots;

/// <summary>The dialogs of the options, the players and the achievements.</summary>
public sealed class DialogShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Plain<DialogOptions>("dialog_options"),
        Plain<DialogCredits>("dialog_credits"),
        Plain<DialogPrivacy>("dialog_privacy"),
        Plain<DialogSettings>("dialog_settings"),
        Plain<DialogSettingsAudio>("dialog_settings_audio"),
        Plain<DialogSettingsVideo>("dialog_settings_video"),
        Plain<DialogSettingsLanguages>("dialog_settings_languages"),
        Plain<DialogSettingsDifficulty>("dialog_settings_difficulty"),
        Plain<DialogSettingsDifficultySet1>("dialog_settings_difficulty_1"),
        Plain<DialogSettingsDifficultySet2>("dialog_settings_difficulty_2"),
        Shot.OfDialog<DialogNewPlayer>("dialog_new_player", d => d.Load().Init(false, true, Avatars.Quib, "Ann", null).Open()),
        Shot.OfDialog<DialogSelectPlayer>("dialog_select_player", d => WithPlayers(d).Load().Open()),
        Shot.OfDialog<DialogHighScores>("dialog_high_scores", d => WithPlayers(d).Load().Open()),
        Shot.OfDialog<DialogAchievements>("dialog_achievements", d => d.Load().Setup(SomeEarned()).Open()),
        Shot.OfDialog<DialogAchievementUnlocked>(
            "dialog_achievement_unlocked",
            d => d.Load().Setup(Terms.Translate("ACHIEVEMENT_UNLOCKED_FOUND_ALL_QUIB"), "found_all_quib").Open()),
    ];

    /// <summary>
    /// Looked up anew at each use, so that it follows the current engine when a game is restarted,
    /// instead of holding on to the services of an old one.
    /// </summary>
    private static Injector Services => Engine.Current.Injector;

    /// <summary>
    /// Serves dialogs that can be shown as they are loaded; one that needs a title, a player or a
    /// list has its own lambda above.
    /// </summary>
    private static Shot Plain<T>(string name)
        where T : class, IDialog<T> => Shot.OfDialog<T>(name, dialog =>
        {
            dialog.Load();
            dialog.Open();
        });

    private static T WithPlayers<T>(T dialog)
    {
        var profiles = Services.Resolve<PlayerProfiles>();
        // Adds players only while there is a single profile, so a second call on the same game
        // finds three and adds none. The name made of W, a wide letter, shows how the dialog copes
        // with a long one.
        if (profiles.Profiles.Count == 1)
        {
            profiles.Add(profiles.CreateNewPlayerProfile("Ann", Avatars.Bear));
            profiles.Add(profiles.CreateNewPlayerProfile("WWWWWWWWWWWWWW", Avatars.Ninja));
        }

        return dialog;
    }

    /// <summary>
    /// Unlocks four achievements by their order, then returns the same list unfiltered, so that the
    /// dialog shows earned ones beside the rest. The unlocking is written to the player's progress,
    /// not to the list.
    /// </summary>
    private static List<Achievement> SomeEarned()
    {
        var achievements = Services.Resolve<AchievementsManager>().Achievements;
        foreach (var achievement in achievements.Where(achievement => achievement.Order is 0 or 4 or 5 or 9))
        {
            Services.Resolve<PlayerProgress>().SetIsAchievementUnlocked(achievement.Id, isRewarded: true);
        }

        return achievements;
    }
}
