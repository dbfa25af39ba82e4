using Brindlecove.LogKit;
using Brindlecove.Monetization;
using Brindlecove.Velmora.Monetization.Impl.Tessaro;
using Brindlecove.Velmora.Templates;
using tqsdk;
using tqsdk.Native;

namespace Brindlecove.Velmora.Installers;

/// <summary>Binds the publisher's SDK: its own library when that lies beside the program, and the stand-in otherwise.</summary>
public sealed class MonetizationInstaller : IInstaller
{
#pragma warning disable IDE0052 // Every installer has its logger, so that tracing a binding needs no new wiring.
    private static readonly ILog log = LogManager.GetLogger("MonetizationInstaller");
#pragma warning restore IDE0052

    public void InstallBindings(Injector injector)
    {
        var engine = Engine.Current;
        injector.BindSingle(
            () => new TessaroSDK(SharedLibrary.In(engine.Host.Folders.Application) ?? (ILibrary)new StandIn(Terms.Translate)));
        injector.BindSingle<ICrashReporting>(() => new LocalCrashReporting(engine.Journal));
#if EDITOR
        injector.BindSingle<ITqSdkManager>(() => engine.Persistent.Spawn(SdkTemplates.EditorManager));
#else
        injector.BindSingle<ITqSdkManager>(() => engine.Persistent.Spawn(SdkTemplates.Manager));
#endif
        injector.BindSingle<IMonetizationStartup>(Lasting<TessaroImplStartup>);
        injector.BindSingle<IMonetizationCheckpoints>(Lasting<TessaroImplCheckpoints>);
    }

    private static T Lasting<T>()
        where T : Component, new() => Engine.Current.Persistent.AddChild(typeof(T).Name).Add(new T());
}
