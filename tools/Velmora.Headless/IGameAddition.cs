namespace Velmora.Headless;

/// <summary>
/// What a project of tests adds to every game that it starts, such as a dialog or a mini-game that the game itself never has.
/// Every implementation is found by <see cref="Catalogue"/>, and so only where its assembly is loaded: never in the players' build
/// or in the workshop.
/// </summary>
public interface IGameAddition : IInstaller
{
    /// <summary>Called when the game has started, before its first frame: the place to add scenes, resources and texts.</summary>
    void Join(TestGame game);
}
