/*
 * Covers the change from map to level: once the greeting has faded in, the map scenes are unloaded
 * and the game mode is loaded with its progress shown, then the greeting fades out and unloads its
 * own scene. The steps are awaited in turn.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The screen on the way into a level. Behind it the map goes and the level is loaded.</summary>
public sealed class Greetings : ControllerBase
{
    internal Views.Greetings greetingsView = null!;

    private static readonly ILog log = LogManager.GetLogger("Greetings");

    [Inject] private readonly LoadingProgressManager loadingProgressManager = null!;
    [Inject] private readonly BusyIndicator busyIndicator = null!;

    protected override void OnStarted() => RunAsync().Forget();

    private async Task RunAsync()
    {
        greetingsView.Setup(gameManager.CurrentStateInfo);
        await greetingsView.FadeIn();
        await OnFadeIn();
        await OnGameModeLoaded();
    }

    private async Task OnFadeIn()
    {
        loadingProgressManager.SetLoadingProgress(0);
        loadingProgressManager.ShowLoading(true);
        // The map goes only after the fade-in, so its removal stays hidden.
        await app.UnloadScenesAsync(gameManager.Map, SceneNames.MapBack);
        try
        {
            await gameManager.LoadGameMode(loadingProgressManager.SetLoadingProgress);
        }
        catch (Exception exception)
        {
            // The exception ends here, so RunAsync goes on to fade out as after a good load, and
            // the map scenes must be back by then.
            log.LogException(exception);
            await app.LoadSceneAsync(SceneNames.MapBack, LoadSceneMode.Additive);
            await app.LoadSceneAsync(gameManager.Map, LoadSceneMode.Additive);
        }
    }

    private async Task OnGameModeLoaded()
    {
        loadingProgressManager.ShowLoading(false);
        await greetingsView.FadeOutAsync();
        transitionManager.Complete();
        busyIndicator.ShowBusy(false);
        // Comes last, as this is the scene that the steps above still use.
        await app.UnloadSceneByNameAsync(SceneNames.Greetings);
    }
}
