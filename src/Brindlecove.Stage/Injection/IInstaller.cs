using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Brindlecove.Stage.Injection;

public interface IInstaller
{
    void InstallBindings(Injector injector);
}
