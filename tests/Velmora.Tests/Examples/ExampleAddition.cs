namespace Velmora.Tests.Examples;

/// <summary>
/// Adds the example dialog and mini-game to every game that the tests start, as the game's own installer, scene templates,
/// content and texts add theirs.
/// </summary>
public sealed class ExampleAddition : IGameAddition
{
    private const string Folder = "Examples";

    // Each file of levels/ under the path that it would have among the baked resources.
    private static readonly List<(string Path, string Text)> Resources =
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, Folder, "levels"), "*.json", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.Combine("resources", Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, Folder, "levels"), file)),
                File.ReadAllText(file))),
    ];

    private static readonly string Terms = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Folder, "text", "examples.csv"));

    public void InstallBindings(Injector injector)
    {
        var dialog = new Controllers.DialogExample(Templates.ExampleDialogs.Example);
        injector.BindInstance(dialog);
        injector.QueueForInjection(dialog);
    }

    public void Join(TestGame game)
    {
        var scenes = game.Engine.Scenes.Catalogue;
        game.Engine.Scenes.Catalogue = name => name == "pickOne" ? Templates.PickOneTemplate.Build : scenes(name);
        Resources.ForEach(resource => game.Host.With(resource.Path, resource.Text));
        game.Engine.Translator.Import(Terms);
    }
}
