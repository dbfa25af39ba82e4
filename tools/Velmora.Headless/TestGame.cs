using Brindlecove.Velmora;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Velmora.Headless;

/// <summary>The whole game on a headless host.</summary>
public sealed partial class TestGame : Driver
{
    private static readonly List<IGameAddition> Additions = Catalogue.Of<IGameAddition>();

    private readonly IInstaller[] overrides;

    /// <summary>Starts the game as the program does, with any <see cref="IGameAddition"/>, and lets it run from its first frame.</summary>
    public TestGame(HeadlessHost? host = null, params IInstaller[] overrides)
        : base(host)
    {
        this.overrides = [.. Additions, .. overrides];
        Start();
    }

    public PlayerProfiles Profiles => Service<PlayerProfiles>();
    public PlayerSettings Settings => Service<PlayerSettings>();
    public PlayerProgress Progress => Service<PlayerProgress>();
    public GameManager GameManager => Service<GameManager>();

    /// <summary>The current profile's progress as it is on the disk.</summary>
    public PlayerProgress SavedProgress => PlayerProgress.Peek(Profiles.GetPlayerProfileDataPath());

    /// <summary>The name of the dialog on top, if any.</summary>
    public string? Dialog => Service<DialogManager>().Dialogs is [.., var top] ? top.Name : null;

    /// <summary>
    /// The game with its services ready, a profile loaded and the privacy notice seen, but no screen: for what is opened directly.
    /// </summary>
    public static TestGame Bare(HeadlessHost? host = null, params IInstaller[] overrides)
    {
        var game = new TestGame(host, overrides);
        var scenes = game.Engine.Scenes.Catalogue;
        game.Engine.Scenes.Catalogue = name => name == SceneNames.Splash ? _ => { } : scenes(name);
        game.UntilScene(SceneNames.Splash).Await(game.GameManager.Init());
        game.Engine.Preferences.Set(Brindlecove.Velmora.Monetization.Impl.Tessaro.TessaroImplStartup.ConsentKey, 1);
        game.Engine.Preferences.Flush();
        return game;
    }

    public T Service<T>()
        where T : class => Engine.Injector.Resolve<T>();

    public TestGame UntilScene(string name)
    {
        Until(() => Engine.Scenes.IsLoaded(name), what: $"the scene '{name}' is loaded");
        return this;
    }

    /// <summary>Waits until the named dialog is on top and takes input.</summary>
    public TestGame UntilDialog(string name)
    {
        Until(() => Service<DialogManager>().Dialogs is [.., { IsInteractable: true } top] && top.Name == name, what: $"'{name}' is open");
        return this;
    }

    /// <summary>Waits until the last dialog has closed and its opener has been told.</summary>
    public TestGame UntilNoDialog()
    {
        Until(() => Dialog is null && Find<BlurPanel>() is null);
        return this;
    }

    /// <summary>Kills the game and starts it again on the same data, as far as the splash.</summary>
    public TestGame Restart()
    {
        ReplaceEngine();
        Start();
        return UntilScene(SceneNames.Splash);
    }

    /// <summary>Sets the player's language, as the language dialog does.</summary>
    public TestGame In(string language)
    {
        Settings.LanguageCode = language;
        Profiles.UpdateLanguage();
        return this;
    }

    /// <summary>Enters a level of a location as the map does, and waits until the greetings have gone.</summary>
    public TestGame Enter(string location, SceneLevelInfo level, int levelIndex = 0)
    {
        var state = Engine.Resources.Load<SceneLevels>($"Levels.SE/Scenes/{location}_levels")?.StateInfo ?? default;
        (GameManager.Map, GameManager.CurrentLevelIndex) = (SceneNames.Map, levelIndex);
        return Travel(GameManager.LoadGreetings(location, level, state));
    }

    /// <summary>Enters a mini-game with a layout, from a location or, without one, from the bonus map.</summary>
    public TestGame EnterMiniGame(string mode, string layout, string? location = "maine")
    {
        var gameMode = GameMode.Load(mode) ?? throw new DriverException($"There is no game mode '{mode}'.");
        GameManager.ResourcePath = layout;
        if (location is not null)
        {
            return Enter(location, new SceneLevelInfo { GameMode = gameMode });
        }

        GameManager.Map = SceneNames.BonusMap;
        return Travel(GameManager.LoadGreetings(gameMode, default, 0));
    }

    /// <summary>Waits until the mini-game takes moves, and closes the help or the goal that comes before.</summary>
    public TestGame UntilPlaying()
    {
        var game = Get<Controllers.MiniGameBase>();
        for (var escapes = 0; Until(() => game.IsPlaying || Service<DialogManager>().Dialogs is [.., { IsInteractable: true }], 30) is not null
            && !game.IsPlaying; escapes++)
        {
            // A game that is lost as it starts opens its dialog again after every Escape.
            if (escapes == 10)
            {
                throw new DriverException("The mini-game never took moves: a dialog came back after every Escape.");
            }

            Press(Key.Escape).Step();
        }

        return this;
    }

    private void Start()
    {
        VelmoraGame.Start(Engine, overrides);
        Additions.ForEach(addition => addition.Join(this));
    }

    private TestGame Travel(Task entering)
    {
        Service<TransitionManager>().TransitionState = TransitionManager.State.FromMap;
        Await(entering).Until(() => !Engine.Scenes.IsLoaded(SceneNames.Greetings));
        return this;
    }
}
