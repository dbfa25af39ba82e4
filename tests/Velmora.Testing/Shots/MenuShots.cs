namespace Velmora.Testing.Shots;

public sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("screen_states", game => game.Restart().UntilScene(SceneNames.MainMenu)),
        new("screen_main_menu", game => game.Restart().UntilScene(SceneNames.MainMenu).Run(2)),
    ];
}
