using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The menu background. After the title it plays its intro and brings up the main menu; after a level it is just there.</summary>
public sealed class MapBack : ControllerBase
{
    internal Views.MapBack mapBackView = null!;

    private static readonly ILog log = LogManager.GetLogger("MapBack");

    protected override void OnStarted() => RunAsync().Forget();

    private async Task RunAsync()
    {
        log.Log("loaded states previous active scene " + app.PreviousActiveScene);
        var states = GetAvailableStates();
        if (!mapBackView.GetCanAnimIn())
        {
            mapBackView.OnReturnToMapBack(states);
            return;
        }

        await mapBackView.FadeInAsync();
        await mapBackView.AnimIn(states);
        mapBackView.FadeInOverlay();
        await app.LoadSceneAsync(SceneNames.MainMenu, LoadSceneMode.Additive);
    }

    // From the catalogue, so that a new location lights up its state by itself.
    private HashSet<string> GetAvailableStates()
    {
        var folder = $"Levels.{app.Levels}/Scenes";
        var scenes = Engine.Resources.Load<SceneInfos>($"{folder}/scene_infos")?.GetAvailableSceneInfos(app.IsCollectorsEdition) ?? [];
        var levelLists = scenes.Select(scene => Engine.Resources.Load<SceneLevels>($"{folder}/{scene.Name}_levels"));
        return [.. levelLists.Select(levels => levels?.StateInfo.StateName).OfType<string>()];
    }
}
