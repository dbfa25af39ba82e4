namespace Velmora.Headless;

public static class Catalogue
{
    /// <summary>One object of each concrete class that derives from a type and stands in the same assembly, by name.</summary>
    public static List<T> Of<T>() =>
    [
        .. typeof(T).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal).Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
