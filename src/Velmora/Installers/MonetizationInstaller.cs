using Brindlecove.Velmora.Monetization.Impl;

namespace Brindlecove.Velmora.Installers;

public sealed class MonetizationInstaller : IInstaller
{
    public void InstallBindings(Injector injector)
    {
        injector.BindSingle<IMonetizationStartup>(Lasting<BaseImplStartup>);
        injector.BindSingle<IMonetizationCheckpoints>(Lasting<BaseImplCheckpoints>);
    }

    private static T Lasting<T>()
        where T : Component, new() => Engine.Current.Persistent.AddChild(typeof(T).Name).Add(new T());
}
