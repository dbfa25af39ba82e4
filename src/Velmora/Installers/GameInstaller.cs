using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Installers;

public sealed class GameInstaller(
    AchievementsManager achievementsManager, TransitionManager transitionManager, GameManager gameManager) : IInstaller
{
    public void InstallBindings(Injector injector)
    {
        injector.BindInstance(achievementsManager);
        injector.BindInstance(transitionManager);
        injector.BindInstance(gameManager);
    }
}
