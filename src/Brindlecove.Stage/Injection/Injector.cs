using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Brindlecove.Stage.Injection;

/// <summary>
/// Holds the game-wide services and fills <see cref="InjectAttribute"/> fields. Fields are filled after construction, so
/// services may refer to each other in cycles. Components are filled as they join the live tree.
/// </summary>
public sealed class Injector : IDisposable
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool IsOptional)[]> Fields = new();

    private readonly ServiceCollection services = [];
    private readonly List<object> queued = [];
    private ServiceProvider? provider;

    /// <summary>Hands out an existing object. A later binding of the same contract replaces an earlier one.</summary>
    public void BindInstance<T>(T instance)
        where T : class => services.AddSingleton(instance);

    /// <summary>Makes one object on first need and shares it.</summary>
    public void BindSingle<T>(Func<T> create)
        where T : class => services.AddSingleton(_ => create());

    /// <summary>Fills an object that is no component once all bindings are made.</summary>
    public void QueueForInjection(object target) => queued.Add(target);

    /// <summary>Runs the installers and closes the bindings.</summary>
    public void Install(params IEnumerable<IInstaller> installers)
    {
        BindInstance(this);
        foreach (var installer in installers)
        {
            installer.InstallBindings(this);
        }

        provider = services.BuildServiceProvider();
        queued.ForEach(Fill);
    }

    /// <summary>Finds the marked fields of these types ahead of their first filling. It may run on any thread.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(type => type.IsClass && !type.IsGenericTypeDefinition))
        {
            Fields.GetOrAdd(type, FindFields);
        }
    }

    public T Resolve<T>()
        where T : class => (T)(provider?.GetService(typeof(T)) ?? throw new InvalidOperationException($"{typeof(T).Name} is not bound."));

    public void Fill(object target)
    {
        foreach (var (field, isOptional) in Fields.GetOrAdd(target.GetType(), FindFields))
        {
            var service = provider?.GetService(field.FieldType);
            if (service is null && !isOptional)
            {
                throw new InvalidOperationException(
                    $"{target.GetType().Name}.{field.Name} needs a {field.FieldType.Name}, which is not bound.");
            }

            field.SetValue(target, service);
        }
    }

    public void Dispose()
    {
        var closing = provider;
        provider = null;
        closing?.Dispose();
    }

    private static (FieldInfo, bool)[] FindFields(Type? type) => type is null
        ? []
        :
        [
            .. FindFields(type.BaseType),
            .. from field in type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
               let mark = field.GetCustomAttribute<InjectAttribute>()
               where mark is not null
               select (field, mark.Optional),
        ];
}
