using Brindlecove.LogKit;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Templates;

namespace Brindlecove.Velmora.Installers;

/// <summary>Binds the one controller of every dialog and of the badge, each with the template of its view.</summary>
public sealed class DialogInstaller : IInstaller
{
#pragma warning disable IDE0052 // Every installer has its logger, so that tracing a binding needs no new wiring.
    private static readonly ILog log = LogManager.GetLogger(typeof(DialogInstaller));
#pragma warning restore IDE0052

    public void InstallBindings(Injector injector)
    {
        Bind(new DialogOptions(Dialogs.Options));
        Bind(new DialogCredits(Dialogs.Credits));
        Bind(new DialogPrivacy(Dialogs.Privacy));
        Bind(new DialogSettings(Dialogs.Settings));
        Bind(new DialogSettingsAudio(Dialogs.SettingsAudio));
        Bind(new DialogSettingsVideo(Dialogs.SettingsVideo));
        Bind(new DialogSettingsLanguages(Dialogs.SettingsLanguages));
        Bind(new DialogSettingsDifficulty(Dialogs.SettingsDifficulty));
        Bind(new DialogSettingsDifficultySet1(Dialogs.SettingsDifficultySet1));
        Bind(new DialogSettingsDifficultySet2(Dialogs.SettingsDifficultySet2));
        Bind(new DialogNewPlayer(Dialogs.NewPlayer));
        Bind(new DialogSelectPlayer(Dialogs.SelectPlayer, Dialogs.PlayerRow));
        Bind(new DialogHighScores(Dialogs.HighScores, Dialogs.HighScoreRow));
        Bind(new DialogAchievements(Dialogs.AchievementList, Dialogs.AchievementCell, Dialogs.AchievementsPerPage));
        Bind(new DialogAchievementUnlocked(Dialogs.AchievementUnlocked));
        Bind(new DialogMenu(Dialogs.Menu));
        Bind(new DialogHelp(Dialogs.Help) { firstPanelDelay = 0.25f });
        Bind(new DialogSceneComplete(Dialogs.SceneComplete));
        Bind(new DialogFirstTimeItemFound(Dialogs.FirstTimeItemFound));
        Bind(new DialogSceneEnter(Dialogs.SceneEnter));
        Bind(new DialogRestartSceneLevels(Dialogs.RestartSceneLevels));
        Bind(new DialogSceneAllSpecialItemsFound(Dialogs.SceneAllSpecialItemsFound));
        Bind(new DialogSceneAllBonusItemsFound(Dialogs.SceneAllBonusItemsFound));
        Bind(new DialogSceneLevelsCompleted(Dialogs.SceneLevelsCompleted));
        Bind(new DialogMiniGameComplete(Dialogs.MiniGameComplete));
        Bind(new DialogNotification(Dialogs.Notification));
        Bind(new DialogConfirmation(Dialogs.Confirmation));
        Bind(new DialogSkip(Dialogs.Skip));
        Bind(new DialogRestartOrMap(Dialogs.RestartOrMap));
        Bind(new DialogMatchThreeGoal(Dialogs.MatchThreeGoal));
        Bind(new BadgeAchievementUnlocked(Dialogs.AchievementBadge));

        void Bind<T>(T controller)
            where T : class
        {
            injector.BindInstance(controller);
            injector.QueueForInjection(controller);
        }
    }
}
