using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Core;

/// <summary>Plays the intro sound over the maker's logo, or the intro video on newer Android devices, and then loads "main".</summary>
public sealed class Splash : Component
{
    internal float maxDelay;
    internal CanvasGroup devGroup = null!;
    internal Node video = null!;
    internal Node splash = null!;
    internal float fadeIn;
    internal float devGroupDelay;
    internal float videoDelay;
    internal AudioSource? audioSource;

    private const string VideoName = "intro";
    private const int LastApiLevelWithoutVideo = 28;
    private const float LongestVideo = 30;

    private static readonly ILog log = LogManager.GetLogger(typeof(Splash));

    protected override void OnStarted()
    {
        log.Method();
        RunAsync().Forget();
    }

    private static bool CanShowVideo()
    {
        var level = Engine.Host.Device.AndroidApiLevel;
        log.Method("androidAPILevel {Level}", level);
        return level > LastApiLevelWithoutVideo;
    }

    private static async Task<bool> PlayToEndAsync(IVideoPlayer player)
    {
        log.Information("playing video... '{Name}'", VideoName);
        var (playing, deadline) = (player.PlayAsync(VideoName), Engine.Clock.Now + LongestVideo);
        await Wait.Until(() => playing.IsCompleted || Engine.Clock.Now > deadline);
        log.Information("done");
        return playing.IsCompletedSuccessfully;
    }

    private async Task RunAsync()
    {
        // The title's pictures are decoded while the logo is shown, so that it can come as soon as the logo has gone.
        Engine.Scenes.Prepare(SceneNames.Title);
        var videoPlayer = CanShowVideo() ? Engine.Host.Video : null;
        ShowVideo(videoPlayer is not null);
        videoPlayer?.Rewind();
        audioSource?.Play(maxDelay);
        await NewSequence().AppendInterval(devGroupDelay).Append(devGroup.FadeTo(0, fadeIn));
        await Wait.Until(() => audioSource is not { IsPlaying: true });
        await Delay(videoDelay);
        if (videoPlayer is null || !await PlayToEndAsync(videoPlayer))
        {
            ShowVideo(false);
            await Delay(videoDelay);
        }

        await Engine.Scenes.LoadAsync(SceneNames.Main, LoadSceneMode.Additive);
    }

    private void ShowVideo(bool isShown) => (video.IsActive, splash.IsActive) = (isShown, !isShown);
}
