using Brindlecove.Velmora.Audio;

namespace Brindlecove.Velmora.Installers;

public sealed class AudioInstaller(MusicPlayer musicPlayer, SfxPlayer sfxPlayer) : IInstaller
{
    public void InstallBindings(Injector injector)
    {
        injector.BindInstance(musicPlayer);
        injector.BindInstance(sfxPlayer);
    }
}
