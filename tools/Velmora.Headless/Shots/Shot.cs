namespace Velmora.Headless.Shots;

/// <summary>A state of the game that is worth looking at, and the way there from <see cref="TestGame.Bare"/>.</summary>
public sealed record Shot(string Name, Action<TestGame> Reach)
{
    public static IReadOnlyList<Shot> All { get; } = [.. Catalogue.Of<IShotList>().SelectMany(list => list.Shots)];

    /// <summary>
    /// A dialog over a location's picture. Shots made this way also join the test that tries to get stuck in every dialog.
    /// </summary>
    public static Shot OfDialog<T>(string name, Action<T> open)
        where T : class => new(name, game =>
        {
            Brindlecove.Velmora.Templates.Skin.Backdrop(
                Brindlecove.Velmora.Templates.Skin.Screen(game.Engine.Persistent, "picture", 0), Views.MiniGameBackground.DefaultPicture);
            open(game.Service<T>());
            game.Run(4);
        })
        { OpenDialog = game => open(game.Service<T>()), Dialog = typeof(T) };

    /// <summary>Opens the dialog and no more; none for a shot of a screen.</summary>
    public Action<TestGame>? OpenDialog { get; private init; }

    /// <summary>The controller of the dialog that <see cref="OpenDialog"/> opens.</summary>
    public Type? Dialog { get; private init; }
}
