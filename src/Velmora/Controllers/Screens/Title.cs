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

    // The game is played with or without its publisher.
    private static async Task Attempt(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception exception)
        {
            log.LogException(exception);
        }
    }

    private async Task RunAsync()
    {
        await app.Init();
        titleView.ShowCollectorsEdition(app.IsCollectorsEdition);
        var (fadeIn, intro) = (titleView.OnFadeIn(), titleView.OnAnimIn());
        await fadeIn.Play();
        await app.UnloadSceneByNameAsync(SceneNames.Splash);
        await intro.Play();

        await Attempt(monetizationStartup.ShowPrivacyDialog);
        await Attempt(monetizationStartup.Init);
        await Attempt(monetizationCheckpoints.GameReady);

        await app.LoadSceneAsync(SceneNames.MapBack, LoadSceneMode.Additive);
        await titleView.OnFadeOut();
        await app.UnloadSceneByNameAsync(SceneNames.Title);
    }
}
