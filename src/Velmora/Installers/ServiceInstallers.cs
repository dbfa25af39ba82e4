using Brindlecove.LogKit;
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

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

public sealed class AudioInstaller(MusicPlayer musicPlayer, SfxPlayer sfxPlayer) : IInstaller
{
    public void InstallBindings(Injector injector)
    {
        injector.BindInstance(musicPlayer);
        injector.BindInstance(sfxPlayer);
    }
}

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

public sealed class UserInterfaceInstaller : IInstaller
{
    public required DialogManager DialogManager { get; init; }
    public required TooltipManager TooltipManager { get; init; }
    public required LoadingProgressManager LoadingProgressManager { get; init; }
    public required BusyIndicator BusyIndicator { get; init; }
    public required ConnectionManager ConnectionManager { get; init; }
    public required UICanvas UiCanvas { get; init; }
    public required ScoreFloatManager ScoreFloatManager { get; init; }

    public void InstallBindings(Injector injector)
    {
        injector.BindInstance(TooltipManager);
        injector.BindInstance(DialogManager);
        injector.BindInstance(LoadingProgressManager);
        injector.BindInstance(BusyIndicator);
        injector.BindInstance(ConnectionManager);
        injector.BindInstance(UiCanvas);
        injector.BindInstance(ScoreFloatManager);
    }
}
