using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Installers;

public sealed class MainInstaller(
    App app, PlayerProfiles playerProfiles, ResolutionManager resolutionManager, BackKeyHandler backKeyHandler)
    : IInstaller
{
    private static readonly ILog log = LogManager.GetLogger(typeof(MainInstaller));

    public void InstallBindings(Injector injector)
    {
        injector.BindSingle(() => new PlayerProgress());
        injector.BindSingle(PlayerSettings.CreateDefault);
        injector.BindSingle(() => Engine.Current.Resources.LoadCopy<Config>("config") ?? new Config());
        log.LogFormat(LogType.Log, "total allocated memory {0}", GC.GetTotalMemory(forceFullCollection: false));
        injector.BindInstance(app);
        injector.BindInstance(resolutionManager);
        injector.BindInstance(backKeyHandler);
        injector.BindInstance(playerProfiles);
    }
}
