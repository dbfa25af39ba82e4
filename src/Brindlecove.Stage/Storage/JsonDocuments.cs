using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brindlecove.Stage.Storage;

/// <summary>JSON for the files that a game keeps: members in declaration order, camel-case keys, and never a type name.</summary>
public static class JsonDocuments
{
    public static JsonSerializerOptions Compact { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IgnoreReadOnlyProperties = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public static JsonSerializerOptions Indented { get; } = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>
    /// Indented, and without members that are null, 0 or false, nor empty texts marked <see cref="EmptyIsDefaultAttribute"/>.
    /// Entries of lists and maps are always written.
    /// </summary>
    public static JsonSerializerOptions Sparse { get; } = new(Indented)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(static type =>
        {
            foreach (var property in type.Properties.Where(IsEmptyDefault))
            {
                property.ShouldSerialize = static (_, value) => value is string { Length: > 0 };
            }
        }),
    };

    /// <summary>
    /// Overwrites the members of an existing object that the text names; collections are replaced, null is skipped.
    /// A text that does not fit throws <see cref="JsonException"/> before anything is changed.
    /// </summary>
    /// <param name="skipDefaults">Skips 0 and false as well, and the empty texts marked <see cref="EmptyIsDefaultAttribute"/>.</param>
    public static void Populate(object target, string json, bool skipDefaults = false)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The file holds no JSON object.");
        }

        var changes = new List<(JsonPropertyInfo Property, object Value)>();
        foreach (var property in Compact.GetTypeInfo(target.GetType()).Properties.Where(property => property.Set is not null))
        {
            if (document.RootElement.TryGetProperty(property.Name, out var element)
                && element.ValueKind != JsonValueKind.Null
                && element.Deserialize(property.PropertyType, Compact) is { } value
                && !(skipDefaults && IsDefault(property, value)))
            {
                RefuseHoles(value);
                changes.Add((property, value));
            }
        }

        changes.ForEach(change => change.Property.Set!(target, change.Value));
    }

    private static bool IsDefault(JsonPropertyInfo property, object value) => property.PropertyType.IsValueType
        ? value.Equals(Activator.CreateInstance(property.PropertyType))
        : value is "" && IsEmptyDefault(property);

    private static bool IsEmptyDefault(JsonPropertyInfo property) =>
        property.PropertyType == typeof(string) && property.AttributeProvider?.IsDefined(typeof(EmptyIsDefaultAttribute), inherit: true) == true;

    /// <summary>
    /// Builds what the first reading or writing of these types and of all they hold needs. That is most of the cost of a
    /// first file, and a host can have it done on another thread while it opens its window.
    /// </summary>
    public static void Prepare(JsonSerializerOptions options, params IEnumerable<Type> types)
    {
        var seen = new HashSet<Type>();
        var due = new Stack<Type>(types.Reverse());
        while (due.TryPop(out var type))
        {
            if (!seen.Add(type) || type.IsAbstract || type.IsGenericTypeDefinition || type.IsPointer || type.IsByRef)
            {
                continue;
            }

            JsonTypeInfo info;
            try
            {
                info = options.GetTypeInfo(type);

                // Converters of the game's own enumerations are made at run time, so their code is compiled at first use.
                if (type.IsEnum)
                {
                    JsonSerializer.Deserialize("0", type, options);
                }
            }
            catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException or ArgumentException or JsonException)
            {
                // A type that cannot be read fails, and is reported, where a file of it is read.
                continue;
            }

            foreach (var inner in info.Properties.Where(property => property.CustomConverter is null)
                .Select(property => property.PropertyType)
                .Append(info.ElementType)
                .Append(info.KeyType)
                .OfType<Type>())
            {
                due.Push(inner);
            }
        }
    }

    /// <summary>
    /// Throws for a null entry or an infinite number at any depth: neither could be used, and the latter not be written again.
    /// </summary>
    public static void RefuseHoles(object? value)
    {
        IEnumerable inside = value switch
        {
            null => throw new JsonException("A list or map holds null."),
            float number when !float.IsFinite(number) => throw new JsonException("A number is out of range."),
            string or ValueType => Array.Empty<object>(),
            IDictionary map => map.Values,
            IEnumerable list => list,
            _ => Compact.GetTypeInfo(value.GetType()).Properties.Select(property => property.Get?.Invoke(value)).OfType<object>(),
        };
        foreach (var item in inside)
        {
            RefuseHoles(item);
        }
    }
}
