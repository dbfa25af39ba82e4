/*
 * Reads a JSON object into the asset class that its type member names. Read looks the class up
 * through FindClass and deserializes the rest with the shared Options, where sprites, assets and
 * lists of assets are written as paths and loaded by Follow. Converters have no parameter for the
 * library to load from, so Read keeps it in a thread-static field while it runs. Prepare goes
 * through the same steps early, with an empty object for each class.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brindlecove.Stage.Resources;

/// <summary>Reads <see cref="Asset"/> files. Unknown members are errors, so a typo in content does not pass unseen.</summary>
internal static class AssetJson
{
    private const string TypeMember = "$type";

    /// <summary>
    /// Failed lookups are kept as null, so an unknown name is searched for once.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Type?> Classes = new();
    private static readonly ConcurrentDictionary<System.Reflection.Assembly, Type[]> TypesOf = new();

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new Vector2Converter(), new ColorConverter(), new Reference<Sprite>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(ReadAssetsAsReferences),
    };

    /// <summary>
    /// Set just while Read runs; being per thread, it lets reads on several threads use different
    /// libraries.
    /// </summary>
    [ThreadStatic]
    private static ResourceLibrary? library;

    /// <summary>The asset in a text, or none when its class is not <paramref name="wanted"/> or derived from it.</summary>
    public static Asset? Read(string json, Type wanted, ResourceLibrary source)
    {
        // The type member is removed because it is no property of the class. A root that is not an
        // object, a missing type member and an unknown class give null, whereas malformed JSON
        // throws.
        if (System.Text.Json.Nodes.JsonNode.Parse(
            json, documentOptions: new() { AllowTrailingCommas = true }) is not System.Text.Json.Nodes.JsonObject root
            || !root.Remove(TypeMember, out var name)
            || Classes.GetOrAdd((wanted, name?.ToString() ?? ""), FindClass) is not { } type)
        {
            return null;
        }

        // Put back in the finally block, so that a Read started within another on the same thread
        // leaves the outer one its library, even on failure.
        var outer = library;
        library = source;
        try
        {
            return (Asset?)root.Deserialize(type, Options);
        }
        finally
        {
            library = outer;
        }
    }

    /// <summary>Builds the readers of these asset classes ahead of their first file.</summary>
    public static void Prepare(IEnumerable<Type> classes)
    {
        // The text built here holds nothing but the type name, so there is no path to follow and
        // the null library does no harm.
        foreach (var type in classes)
        {
            JsonDocuments.Prepare(Options, type);
            try
            {
                // An empty one of each also has the code that reads files compiled.
                Read($$"""{"{{TypeMember}}":"{{type.Name}}"}""", type, null!);
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
            {
                // A class that cannot be read so fails, and is reported, where a file of it is read.
            }
        }
    }

    /// <summary>
    /// Matches the simple class name, case included, in the assembly of the wanted class alone; a
    /// derived class in another assembly is not found.
    /// </summary>
    private static Type? FindClass((Type Wanted, string Name) key) =>
        TypesOf.GetOrAdd(key.Wanted.Assembly, assembly => assembly.GetTypes()).FirstOrDefault(type => type.Name == key.Name && !type.IsAbstract && type.IsAssignableTo(key.Wanted));

    /// <summary>
    /// Runs when the serializer builds its description of a class. The converter is set on the
    /// property, not in Options, where it would also claim the root asset and expect a path in
    /// place of the object.
    /// </summary>
    private static void ReadAssetsAsReferences(JsonTypeInfo info)
    {
        foreach (var property in info.Properties)
        {
            var type = property.PropertyType;
            // Only List<> itself counts; an array of assets gets no converter here.
            var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
            var element = isList ? type.GenericTypeArguments[0] : type;
            if (element.IsAssignableTo(typeof(Asset)))
            {
                var converter = (isList ? typeof(References<>) : typeof(Reference<>)).MakeGenericType(element);
                property.CustomConverter = (JsonConverter)Activator.CreateInstance(converter)!;
            }
        }
    }

    /// <summary>
    /// A path that yields nothing fails the whole asset that refers to it.
    /// </summary>
    private static T Follow<T>(string? path)
        where T : class => library!.Load<T>(path) ?? throw new JsonException($"There is no {typeof(T).Name} at '{path}'.");

    private abstract class Reader<T> : JsonConverter<T>
    {
        public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    private sealed class Reference<T> : Reader<T>
        where T : class
    {
        /// <summary>
        /// A JSON null does not arrive here, since the serializer by default sets a reference-typed
        /// property to null itself.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Follow<T>(reader.GetString());
    }

    private sealed class References<T> : Reader<List<T>>
        where T : class
    {
        /// <summary>
        /// Unlike a single reference, a null element in the list does go on to Follow.
        /// </summary>
        public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<string[]>(ref reader, options)!.Select(Follow<T>)];
    }

    private sealed class Vector2Converter : Reader<Vector2>
    {
        /// <summary>
        /// The pattern wants exactly two numbers, so [1], [1, 2, 3] and null are errors.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new(x, y)
                : throw new JsonException("A point is [x, y].");
    }

    private sealed class ColorConverter : Reader<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is \"#rrggbb\".");
    }
}
