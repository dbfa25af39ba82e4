using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Installers;

public sealed class UserInterfaceInstaller : IInstaller
{
#pragma warning disable IDE0052 // Every installer has its logger, so that tracing a binding needs no new wiring.
    private static readonly ILog log = LogManager.GetLogger(typeof(UserInterfaceInstaller));
#pragma warning restore IDE0052

    public required DialogManager DialogManager { get; init; }
    public required TooltipManager TooltipManager { get; init; }
    public required LoadingProgressManager LoadingProgressManager { get; init; }
    public required BusyIndicator BusyIndicator { get; init; }
    public required ConnectionManager ConnectionManager { get; init; }
    public required UICanvas UiCanvas { get; init; }
    public required ScoreFloatManager ScoreFloatManager { get; init; }

    public void InstallBindings(Injector injector)
    {
        injector.BindSingle(() => new Views.Dialog.Factory(injector));
        injector.BindInstance(TooltipManager);
        injector.BindInstance(DialogManager);
        injector.BindInstance(LoadingProgressManager);
        injector.BindInstance(BusyIndicator);
        injector.BindInstance(ConnectionManager);
        injector.BindInstance(UiCanvas);
        injector.BindInstance(ScoreFloatManager);
    }
}
