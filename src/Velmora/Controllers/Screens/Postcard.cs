using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The screen on the way out of a level. Behind it the level goes and the map or the main menu is loaded.</summary>
public sealed class Postcard : ControllerBase
{
    internal Views.Postcard postcardView = null!;

    protected override void OnStarted() => RunAsync(app.PreviousActiveScene).Forget();

    private async Task RunAsync(string level)
    {
        postcardView.Setup(gameManager.CurrentStateInfo);
        await postcardView.FadeIn();

        var isForMap = transitionManager.TransitionState == TransitionManager.State.ReturnToMap;
        await app.UnloadScenesAsync(level);
        await app.LoadSceneAsync(SceneNames.MapBack, LoadSceneMode.Additive);
        await app.LoadSceneAsync(isForMap ? gameManager.Map : SceneNames.MainMenu, LoadSceneMode.Additive);

        await postcardView.FadeOutAsync();
        transitionManager.Complete();
        await app.UnloadSceneByNameAsync(SceneNames.Postcard);
    }
}
