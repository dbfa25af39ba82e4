namespace Brindlecove.Stage.Injection;

public interface IInstaller
{
    void InstallBindings(Injector injector);
}
