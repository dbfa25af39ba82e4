/*
 * Loads the shared material once and serves it to the drawings. The constructor reads the kit's
 * props and constants eagerly, while icon sets and fonts are loaded at first request and cached in
 * concurrent dictionaries. Load and Mistake work as a pair: the first marks a tree with its file,
 * and the second uses that mark to say where an error lies.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml;
using Velmora.Bake.Data;

namespace Velmora.Bake.Art;

/// <summary>What every drawing can draw on: the props and colours of content/kit, and the packages' objects, fonts and maps.</summary>
public sealed class Kit
{
    private readonly Workspace workspace;
    /// <summary>
    /// GetOrAdd may call its factory twice in a race, but only the stored Lazy is asked for its
    /// value, so a large icon file is parsed once.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<Dictionary<string, string>>> iconSets = new();
    private readonly ConcurrentDictionary<string, SKTypeface> typefaces = new();

    public Kit(Workspace workspace)
    {
        this.workspace = workspace;
        Atlas = new Atlas(workspace.Package("us-atlas/states-albers-10m.json"));
        foreach (var element in workspace.Files("kit", "*.svg").SelectMany(file => Load(file).Elements()))
        {
            if (element.Name.LocalName == "let")
            {
                // Values are taken literally, so braces are not evaluated here. A repeated
                // constant replaces the earlier one, unlike a repeated prop.
                element.Attributes().ToList().ForEach(value => Constants[value.Name.LocalName] = Formula.Literal(value.Value));
            }
            else if (element.Name.LocalName != "define" || !Props.TryAdd((string?)element.Attribute("name") ?? "", element))
            {
                throw Mistake(element, "A kit holds only <let> and <define>, and each name once.");
            }
        }
    }

    public Dictionary<string, XElement> Props { get; } = [];
    public Dictionary<string, object> Constants { get; } = [];
    public Atlas Atlas { get; }

    public static XElement Load(string file)
    {
        try
        {
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            // XElement keeps line numbers but no file name, so the root carries the file for
            // Mistake to find.
            root.AddAnnotation(new FileInfo(file));
            return root;
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.Message, exception.LineNumber);
        }
    }

    /// <summary>
    /// Climbs to the root for the file, so it works for any element still in its loaded tree. An
    /// element parsed from a string has no such mark, and the file is then null.
    /// </summary>
    public static ContentException Mistake(XElement element, string reason) => new(
        element.AncestorsAndSelf().Last().Annotation<FileInfo>()?.FullName, reason, ((IXmlLineInfo)element).LineNumber, StartTag(element));

    /// <summary>An attribute that must be a number, which is how XML reads numbers.</summary>
    public static float Number(XElement element, string name, float? fallback = null)
    {
        // A missing attribute is an error only without a fallback; one that is present but
        // malformed always is.
        if (element.Attribute(name) is not { } attribute)
        {
            return fallback ?? throw Mistake(element, $"it needs '{name}'.");
        }

        try
        {
            return (float)attribute;
        }
        catch (FormatException)
        {
            throw Mistake(element, $"'{name}' is '{attribute.Value}', which is no number.");
        }
    }

    public static string Text(XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw Mistake(element, $"it needs '{name}'.");

    // Enough of an element to find it by: its name and the start of its attributes.
    private static string StartTag(XElement element)
    {
        var tag = string.Concat(
            element.Attributes().Where(a => !a.IsNamespaceDeclaration).Select(a => $" {a.Name.LocalName}=\"{a.Value}\""));
        // Cuts to 57 characters and adds three dots, so the attributes take 60 at most.
        return $"<{element.Name.LocalName}{(tag.Length > 60 ? tag[..57] + "..." : tag)}>";
    }

    /// <summary>The markup of a picture from one of the icon packages.</summary>
    public string Icon(string set, string name) =>
        iconSets.GetOrAdd(set, _ => new(() => ReadIcons(set))).Value.GetValueOrDefault(name)
        ?? throw new InvalidDataException($"There is no picture '{name}' in {set}.");

    /// <summary>
    /// The cached typeface is shared by later callers, so a caller must not dispose it.
    /// </summary>
    public SKTypeface Typeface(string name) => typefaces.GetOrAdd(name, _ =>
        SKTypeface.FromFile(workspace.Package(
            PackageStep.Fonts.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no font '{name}'."))));

    /// <summary>
    /// Keeps just the inner markup of each icon; Drawing.Icon wraps it in a group that declares the
    /// namespaces.
    /// </summary>
    private Dictionary<string, string> ReadIcons(string set)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(workspace.Package($"@iconify-json/{set}/icons.json")));
        return document.RootElement.GetProperty("icons").EnumerateObject()
            .ToDictionary(icon => icon.Name, icon => icon.Value.GetProperty("body").GetString()!);
    }
}
