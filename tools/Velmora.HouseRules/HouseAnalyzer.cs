/*
 * Checks each syntax tree of a project against three rules: the namespace fits the folder, the
 * file holds one type, and the file is named after it. Analyze reads the project's properties,
 * asks RelativeFolder whether the file counts at all, and lets FolderLayout work out the expected
 * namespace. It then picks one type name as the file's own and measures the others and the file
 * name against it. It works from syntax alone, without a semantic model.
 */
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Velmora.HouseRules;

/// <summary>A folder is a namespace, and a file is one type named after it.</summary>
[DiagnosticAnalyzer(Microsoft.CodeAnalysis.LanguageNames.CSharp)]
public sealed class HouseAnalyzer : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor NamespaceMatchesFolder = new(
        "HOUSE001",
        "A namespace names its folder",
        "Namespace '{0}' is not that of its folder: '{1}'",
        "House",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Move the file to the folder of its namespace. Sub-folders of a topic folder (TopicFolders in the project) add nothing to it.");

    public static readonly DiagnosticDescriptor OneTypePerFile = new(
        "HOUSE002",
        "A file holds one type",
        "'{0}' shares its file with '{1}': give it a file of its own",
        "House",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor FileNamedAfterType = new(
        "HOUSE003",
        "A file is named after its type",
        "The file of '{0}' is '{1}': name it '{0}.cs', or '{0}.Topic.cs' for a part of a partial type",
        "House",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>
    /// Roslyn rejects a diagnostic whose descriptor is not listed here, so a new rule has to be
    /// added to this array too.
    /// </summary>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } =
        ImmutableArray.Create(NamespaceMatchesFolder, OneTypePerFile, FileNamedAfterType);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Trees may be analyzed in parallel, so Analyze is static and keeps its state in locals.
        context.EnableConcurrentExecution();
        context.RegisterSyntaxTreeAction(Analyze);
    }

    private static void Analyze(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GlobalOptions;
        // A property that the build does not pass on comes out as null. Without ProjectDir the
        // file is skipped; the other two fall back to empty text. TopicFolders is the project's
        // own property, so the project must make it visible to the compiler.
        options.TryGetValue("build_property.ProjectDir", out var projectDir);
        options.TryGetValue("build_property.RootNamespace", out var rootNamespace);
        options.TryGetValue("build_property.TopicFolders", out var topicFolders);
        var folder = RelativeFolder(context.Tree.FilePath, projectDir);
        if (folder is null)
        {
            return;
        }

        var root = (CompilationUnitSyntax)context.Tree.GetRoot(context.CancellationToken);
        var expected = new FolderLayout(rootNamespace ?? "", topicFolders ?? "").NamespaceOf(folder);
        foreach (var declared in root.Members.OfType<BaseNamespaceDeclarationSyntax>())
        {
            var name = declared.Name.ToString();
            if (name != expected)
            {
                context.ReportDiagnostic(Diagnostic.Create(NamespaceMatchesFolder, declared.Name.GetLocation(), name, expected));
            }
        }

        // Takes types directly in the file or in a top-level namespace; nested types are not
        // counted. Members without a type name, such as top-level statements, drop out, and a file
        // with nothing else ends at the check below.
        var types = root.Members
            .SelectMany(member => member is BaseNamespaceDeclarationSyntax ns ? ns.Members : new SyntaxList<MemberDeclarationSyntax>(member))
            .Select(member => (member, name: TypeName(member)))
            .Where(type => type.name is not null)
            .ToList();
        if (types.Count == 0)
        {
            return;
        }

        // The file names its type; a generic type and its plain namesake (Signal and Signal<T>) are one name, and share a file.
        var fileName = System.IO.Path.GetFileName(context.Tree.FilePath);
        var named = fileName.Split('.')[0];
        // For TestGame.Menus.cs the name sought is TestGame. If no type bears the file's name, the
        // first one declared stands in: with A and B in Foo.cs, B is reported for sharing the file
        // with A, and A for the file's name.
        var primary = types.Any(type => type.name == named) ? named : types[0].name!;
        foreach (var (member, name) in types.Where(type => type.name != primary))
        {
            context.ReportDiagnostic(Diagnostic.Create(OneTypePerFile, Identifier(member), name, primary));
        }
        if (primary != named)
        {
            // Reaching this means that primary was taken from types[0], so the location and the
            // name belong to the same type. It is reported once per file, however many types there
            // are.
            context.ReportDiagnostic(Diagnostic.Create(FileNamedAfterType, Identifier(types[0].member), primary, fileName));
        }
    }

    /// <summary>
    /// Classes, structs, interfaces, records and enums share one base syntax; delegates do not, and
    /// need their own arm. ValueText leaves out a leading @, so the name can be compared with a
    /// file name.
    /// </summary>
    private static string? TypeName(MemberDeclarationSyntax member) => member switch
    {
        BaseTypeDeclarationSyntax type => type.Identifier.ValueText,
        DelegateDeclarationSyntax @delegate => @delegate.Identifier.ValueText,
        _ => null,
    };

    private static Location Identifier(MemberDeclarationSyntax member) => member switch
    {
        BaseTypeDeclarationSyntax type => type.Identifier.GetLocation(),
        DelegateDeclarationSyntax @delegate => @delegate.Identifier.GetLocation(),
        _ => member.GetLocation(),
    };

    /// <summary>The file's folder within the project, or null for what the build makes or links from elsewhere.</summary>
    private static string? RelativeFolder(string filePath, string? projectDir)
    {
        if (string.IsNullOrEmpty(projectDir) || string.IsNullOrEmpty(filePath))
        {
            return null;
        }
        // Ends in exactly one slash, so that a project in src/App does not claim files in
        // src/AppTests.
        var project = projectDir!.Replace('\\', '/').TrimEnd('/') + "/";
        var file = filePath.Replace('\\', '/');
        if (!file.StartsWith(project, System.StringComparison.Ordinal))
        {
            return null;
        }
        var relative = file.Substring(project.Length);
        var slash = relative.LastIndexOf('/');
        var folder = slash < 0 ? "" : relative.Substring(0, slash);
        // Only the first folder is compared: obj/Debug is left out, but Tools/bin is checked like
        // any other. A file directly in the project yields an empty folder, and so the root
        // namespace.
        return folder.Split('/')[0] is "obj" or "bin" ? null : folder;
    }
}
