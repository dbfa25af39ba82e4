using Brindlecove.LogKit;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Core;

/// <summary>The scene that stays for the whole run. It starts the music and brings up the title.</summary>
public sealed class Main : Component
{
    private static readonly ILog log = LogManager.GetLogger(typeof(Main));
    private static readonly string[] MenuScenes =
        [SceneNames.MainMenu, SceneNames.Map, SceneNames.BonusMap, SceneNames.MapBack, SceneNames.Finale];

    [Inject] private readonly App app = null!;
    [Inject] private readonly MusicPlayer musicPlayer = null!;
    [Inject] private readonly PlayerProfiles playerProfiles = null!;
    [Inject] private readonly PlayerSettings playerSettings = null!;

    protected override void OnCreated() => log.Method();

    protected override void OnStarted()
    {
        log.Method();
        musicPlayer.PlayTracks();
        playerProfiles.MuteAudio(playerSettings.IsMusicMuted, playerSettings.IsSfxMuted);
        if (!MenuScenes.Any(app.GetIsSceneWithNameLoaded))
        {
            app.LoadSceneByNameAsync(SceneNames.Title, LoadSceneMode.Additive).Forget();
        }
    }
}
