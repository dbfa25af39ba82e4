using System.Reflection;

namespace Velmora.Headless;

public static class Catalogue
{
    /// <summary>
    /// One object of each concrete class that derives from a type, by name: from the type's own assembly, and from every loaded
    /// assembly that references that one, as a test project does that has a mini-game or a dialog of its own.
    /// </summary>
    public static List<T> Of<T>() =>
    [
        .. Around(typeof(T).Assembly).SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal).Select(type => (T)Activator.CreateInstance(type)!),
    ];

    private static IEnumerable<Assembly> Around(Assembly home) =>
    [
        home,
        .. AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly != home && !assembly.IsDynamic
            && assembly.GetReferencedAssemblies().Any(reference => reference.Name == home.GetName().Name)),
    ];
}
