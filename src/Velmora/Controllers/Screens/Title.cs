using Brindlecove.LogKit;
using Brindlecove.Monetization;
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Shows the game's logo while the publisher's services start, then gives way to the menu background.</summary>
public sealed class Title : Component
{
    internal Views.Title titleView = null!;

    private static readonly ILog log = LogManager.GetLogger("Title");

    [Inject] private readonly App app = null!;
    [Inject] private readonly IMonetizationStartup monetizationStartup = null!;
    [Inject] private readonly IMonetizationCheckpoints monetizationCheckpoints = null!;

    protected override void OnStarted() => RunAsync().Forget();

    private async Task RunAsync()
    {
        await app.Init();

        // The screens that follow have their pictures decoded while this one plays, so that each can come as soon as it is due.
        Engine.Scenes.Prepare(SceneNames.MapBack);
        Engine.Scenes.Prepare(SceneNames.MainMenu);
        titleView.ShowCollectorsEdition(app.IsCollectorsEdition);
        var (fadeIn, intro) = (titleView.OnFadeIn(), titleView.OnAnimIn());
        await fadeIn.Play();
        await app.UnloadSceneByNameAsync(SceneNames.Splash);
        await intro.Play();

        await log.Attempt(monetizationStartup.ShowPrivacyDialog);
        await log.Attempt(monetizationStartup.Init);
        await log.Attempt(monetizationCheckpoints.GameReady);

        await app.LoadSceneAsync(SceneNames.MapBack, LoadSceneMode.Additive);
        await titleView.OnFadeOut();
        await app.UnloadSceneByNameAsync(SceneNames.Title);
    }
}
