using Brindlecove.Velmora.Installers;
using Brindlecove.Velmora.Templates;

namespace Brindlecove.Velmora;

/// <summary>Where every host starts the game.</summary>
public static class VelmoraGame
{
    public const string ProductName = "Velmora";
    public const string Identifier = "com.brindlecove.velmora";

    /// <summary>Makes the application-wide objects and asks for the first scene.</summary>
    /// <param name="overrides">Run after the game's own installers, so their bindings win.</param>
    public static void Start(Engine engine, params IEnumerable<IInstaller> overrides)
    {
        engine.Translator.Import(engine.Resources.Require<string>("Text/terms"));
        engine.Scenes.Catalogue = SceneTemplates.Find;

        var services = new Node("services");
        engine.Injector.Install([.. ServiceTemplates.Assemble(services), new DialogInstaller(), new MonetizationInstaller(), .. overrides]);
        engine.Persistent.AddChild(services);
        engine.Scenes.LoadAsync(SceneNames.StartUp, LoadSceneMode.Single).Forget();
    }
}
