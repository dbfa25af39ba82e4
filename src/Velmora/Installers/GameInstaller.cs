using Brindlecove.LogKit;
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Installers;

public sealed class GameInstaller(
    AchievementsManager achievementsManager, TransitionManager transitionManager, GameManager gameManager) : IInstaller
{
#pragma warning disable IDE0052 // Every installer has its logger, so that tracing a binding needs no new wiring.
    private static readonly ILog log = LogManager.GetLogger(typeof(GameInstaller));
#pragma warning restore IDE0052

    public void InstallBindings(Injector injector)
    {
        injector.BindInstance(achievementsManager);
        injector.BindInstance(transitionManager);
        injector.BindInstance(gameManager);
    }
}
