using Brindlecove.LogKit;
using Brindlecove.Velmora.Audio;

namespace Brindlecove.Velmora.Installers;

public sealed class AudioInstaller(MusicPlayer musicPlayer, SfxPlayer sfxPlayer) : IInstaller
{
#pragma warning disable IDE0052 // Every installer has its logger, so that tracing a binding needs no new wiring.
    private static readonly ILog log = LogManager.GetLogger(typeof(AudioInstaller));
#pragma warning restore IDE0052

    public void InstallBindings(Injector injector)
    {
        injector.BindInstance(musicPlayer);
        injector.BindInstance(sfxPlayer);
    }
}
