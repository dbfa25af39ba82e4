using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Velmora.HouseRules.Tests;

public class HouseAnalyzerTests
{
    private const string Project = "/repo/src/Game/";

    [Theory]
    [InlineData("", "Game")]
    [InlineData("Core", "Game.Core")]
    [InlineData("Controllers", "Game.Controllers")]
    [InlineData("Controllers/Dialogs/Settings", "Game.Controllers")]
    [InlineData("MiniGames/Jigsaw", "Game.MiniGames.Jigsaw")]
    [InlineData("MiniGames/Match3/Goals", "Game.MiniGames.Match3.Goals")]
    [InlineData("Monetization/Impl", "Game.Monetization.Impl")]
    public void A_folder_adds_its_name_until_a_topic_folder(string folder, string expected) =>
        Assert.Equal(expected, new FolderLayout("Game", "Controllers, Views,Game/Items").NamespaceOf(folder));

    [Theory]
    [InlineData("Core/Clock.cs", "namespace Game.Core; class Clock {}", "")]
    [InlineData("Views/Maps/Map.cs", "namespace Game.Views; class Map {}", "")]
    [InlineData("Views/Maps/Map.cs", "namespace Game.Views.Maps; class Map {}", "HOUSE001")]
    [InlineData("MiniGames/Jigsaw/Jigsaw.cs", "namespace Game.Views; class Jigsaw {}", "HOUSE001")]
    [InlineData("Core/Clock.cs", "namespace Game.Core; class Clock {} enum Tick {}", "HOUSE002")]
    [InlineData("Core/Clock.cs", "namespace Game.Core; class Tick {}", "HOUSE003")]
    [InlineData("Core/Clock.Alarms.cs", "namespace Game.Core; partial class Clock {}", "")]
    [InlineData("Core/Signal.cs", "namespace Game.Core; class Signal {} class Signal<T> {}", "")]
    [InlineData("Core/Clock.cs", "namespace Game.Core; class Clock { enum Tick {} }", "")]
    public async Task A_file_holds_one_type_named_after_it_in_its_folders_namespace(string path, string source, string rule)
    {
        var found = await Analyze(Project + path, source);

        Assert.Equal(rule.Length == 0 ? [] : [rule], found.Select(diagnostic => diagnostic.Id));
    }

    [Fact]
    public async Task What_the_build_makes_outside_the_project_is_left_alone() =>
        Assert.Empty(await Analyze("/repo/artifacts/obj/Game/Generated.cs", "namespace Elsewhere; class A {} class B {}"));

    private static async Task<ImmutableArray<Diagnostic>> Analyze(string path, string source)
    {
        var tree = CSharpSyntaxTree.ParseText(source, path: path);
        var compilation = CSharpCompilation.Create("Game", [tree], [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        var options = new AnalyzerOptions([], new BuildProperties(new Dictionary<string, string>
        {
            ["build_property.ProjectDir"] = Project,
            ["build_property.RootNamespace"] = "Game",
            ["build_property.TopicFolders"] = "Controllers,Views",
        }));
        return await compilation.WithAnalyzers([new HouseAnalyzer()], options).GetAnalyzerDiagnosticsAsync();
    }

    private sealed class BuildProperties(Dictionary<string, string> values) : AnalyzerConfigOptionsProvider
    {
        public override AnalyzerConfigOptions GlobalOptions { get; } = new Options(values);

        public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => new Options([]);

        public override AnalyzerConfigOptions GetOptions(AdditionalText textFile) => new Options([]);
    }

    private sealed class Options(Dictionary<string, string> values) : AnalyzerConfigOptions
    {
        public override bool TryGetValue(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? value) =>
            values.TryGetValue(key, out value);
    }
}
