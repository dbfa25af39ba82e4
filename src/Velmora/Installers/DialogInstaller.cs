using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Templates;

namespace Brindlecove.Velmora.Installers;

/// <summary>Binds the one controller of every dialog and of the badge, each with the template of its view.</summary>
public sealed class DialogInstaller : IInstaller
{
    public void InstallBindings(Injector injector)
    {
        Bind(new DialogMenu(Dialogs.Menu));
        Bind(new DialogHelp(Dialogs.Help));
        Bind(new DialogMiniGameComplete(Dialogs.MiniGameComplete));
        Bind(new DialogNotification(Dialogs.Notification));
        Bind(new DialogConfirmation(Dialogs.Confirmation));
        Bind(new DialogSkip(Dialogs.Skip));
        Bind(new DialogRestartOrMap(Dialogs.RestartOrMap));
        Bind(new BadgeAchievementUnlocked(Dialogs.AchievementBadge));

        void Bind<T>(T controller)
            where T : class
        {
            injector.BindInstance(controller);
            injector.QueueForInjection(controller);
        }
    }
}
