namespace Velmora.Tests.Examples;

/// <summary>
/// Adds the example dialog and mini-game to every game that the tests start, as the game's own installer, scene templates,
/// content and texts add theirs.
/// </summary>
public sealed class ExampleAddition : IGameAddition
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Examples");

    private static readonly string Terms = File.ReadAllText(Path.Combine(Folder, "text", "examples.csv"));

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

        // Its files are laid out as the baked resources are, and a test's own files in the host's folder still come first.
        game.Engine.Resources.AddedFolders.Add(Path.Combine(Folder, "levels"));
        game.Engine.Translator.Import(Terms);
    }
}
