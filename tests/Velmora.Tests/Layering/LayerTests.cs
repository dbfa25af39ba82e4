/*
 * Checks the references between the built assemblies against a table of rules. Ours finds the
 * files, and Read takes each one's name and references from its metadata without loading it. The
 * test first makes sure that the assemblies named by the rules exist, then lists each forbidden
 * reference with the reason. Matches decides which names a pattern covers.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Velmora.Tests.Layering;

/// <summary>What each of our assemblies may reference, read from the assemblies that the build made.</summary>
public sealed class LayerTests
{
    /// <summary>A name ending in '*' stands for every name that begins so.</summary>
    private sealed record Rule(string Why, string[] Assemblies, string[] MayNotReference, string[]? Except = null);

    private static readonly Rule[] Rules =
    [
        new("the engine, the kits and the SDK's wrapper know no game",
            ["Brindlecove.Stage", "Brindlecove.Kits", "Tessaro.Sdk"], ["Brindlecove.Velmora*", "Velmora", "Velmora.*"]),
        new("the game draws and reads input only through the engine", ["Brindlecove.Velmora"], ["SkiaSharp*", "SDL*"]),
        new("only the desktop program touches SDL", ["*"], ["SDL*"], Except: ["Velmora"]),
    ];

    [Fact]
    public void Each_assembly_references_only_what_its_layer_allows()
    {
        var references = Ours().Select(Read).ToDictionary(assembly => assembly.Name, assembly => assembly.References);

        // A rule for an assembly that is not there would pass unnoticed, so a misspelt or renamed
        // one fails here.
        var missing = Rules.SelectMany(rule => rule.Assemblies.Concat(rule.Except ?? [])).Where(name => name != "*" && !references.ContainsKey(name));
        Assert.Empty(missing);
        var broken = (
            from rule in Rules
            from assembly in references.Keys.Order(StringComparer.Ordinal)
            where Matches(rule.Assemblies, assembly) && !Matches(rule.Except ?? [], assembly)
            from reference in references[assembly]
            where Matches(rule.MayNotReference, reference)
            select $"{assembly} references {reference}, but {rule.Why}").ToList();
        Assert.True(broken.Count == 0, string.Join(Environment.NewLine, broken));
    }

    /// <summary>The assemblies built from this repository: those beside the tests, and the bake, which nothing references.</summary>
    private static IEnumerable<string> Ours()
    {
        // GetFileName gives an empty name for a path that ends in a separator, and the bake's path
        // needs this folder's name.
        var here = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        // Goes two folders up and down again into a folder of the same name: from
        // Velmora.Tests/debug to Velmora.Bake/debug.
        var bake = Path.Combine(here, "..", "..", "Velmora.Bake", Path.GetFileName(here), "Velmora.Bake.dll");
        return Directory.GetFiles(here, "*.dll")
            .Where(file => Path.GetFileName(file).StartsWith("Brindlecove.", StringComparison.Ordinal)
                || Path.GetFileName(file).StartsWith("Tessaro.", StringComparison.Ordinal)
                || Path.GetFileName(file).StartsWith("Velmora", StringComparison.Ordinal))
            .Append(Path.GetFullPath(bake));
    }

    private static (string Name, string[] References) Read(string file)
    {
        using var pe = new PEReader(File.OpenRead(file));
        var metadata = pe.GetMetadataReader();
        return (metadata.GetString(metadata.GetAssemblyDefinition().Name),
            [.. metadata.AssemblyReferences.Select(handle => metadata.GetString(metadata.GetAssemblyReference(handle).Name))]);
    }

    /// <summary>
    /// A lone * leaves an empty prefix, which fits every name. Velmora.* keeps its dot and so does
    /// not cover Velmora itself, which is why the first rule lists both.
    /// </summary>
    private static bool Matches(string[] patterns, string name) => patterns.Any(pattern => pattern.EndsWith('*')
        ? name.StartsWith(pattern[..^1], StringComparison.Ordinal)
        : name == pattern);
}
