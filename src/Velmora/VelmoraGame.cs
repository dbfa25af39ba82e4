using System.Runtime.CompilerServices;
using System.Text.Json;
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Installers;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.Templates;

namespace Brindlecove.Velmora;

/// <summary>Where every host starts the game.</summary>
public static class VelmoraGame
{
    public const string ProductName = "Velmora";
    public const string Identifier = "com.brindlecove.velmora";

    /// <summary>
    /// The first use of JSON, of culture data and of the marks on fields takes longer than all the rest of the start. A host
    /// can have it done while its window opens, on as many threads as there are kinds of work, what the start reads first.
    /// </summary>
    public static void WarmUp()
    {
        Task.Run(() => ResourceLibrary.Prepare(typeof(SequenceTimings), typeof(Config)));
        Task.Run(() =>
        {
            JsonDocuments.Prepare(
                JsonDocuments.Compact, typeof(PlayerSettings), typeof(Config), typeof(PlayerProgress), typeof(List<PlayerProfile>));
            JsonDocuments.Populate(new PlayerSettings(), JsonSerializer.Serialize(new PlayerSettings(), JsonDocuments.Compact));
        });
        Task.Run(() =>
        {
            Translator.Prepare();
            Translator.Culture("en-US").NumberFormat.ToString();
            _ = new Uri("https://localhost/");
        });
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(AchievementsManager).TypeHandle));
        Task.Run(() =>
        {
            var types = typeof(VelmoraGame).Assembly.GetTypes();
            Injector.Prepare(types);
            ResourceLibrary.Prepare(types);
        });
    }

    /// <summary>Makes the application-wide objects and asks for the first scene.</summary>
    /// <param name="overrides">Run after the game's own installers, so their bindings win.</param>
    public static void Start(Engine engine, params IEnumerable<IInstaller> overrides)
    {
        engine.Translator.Import(engine.Resources.Require<string>("Text/terms"));
        engine.Scenes.Catalogue = SceneTemplates.Find;

        var services = new Node("services");
        engine.Injector.Install([.. ServiceInstallers.Assemble(services), new DialogInstaller(), new MonetizationInstaller(), .. overrides]);
        engine.Persistent.AddChild(services);
        engine.Scenes.LoadAsync(SceneNames.StartUp, LoadSceneMode.Single).Forget();
    }
}
