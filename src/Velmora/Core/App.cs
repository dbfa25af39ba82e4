/*
 * Runs the one-time start-up and serves the screens with scene loading, unloading and screen
 * changes. Title and AppStart call Init, which loads the configuration and then sets up the level
 * set, the translations and the player profiles. The scene methods pass on to the engine, while
 * the handlers subscribed in OnEnabled make a loaded scene the active one and record which scene
 * was active before it, for MapBack and Postcard to read. Levels holds its default until Setup has
 * read the resource, so code that needs the loaded value has to await Init first.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Core;

/// <summary>The application-wide root: one-time initialisation, scene changes and the full-screen switch.</summary>
public sealed class App : Component
{
    private const string DefaultLevels = "SE";

    private static readonly ILog log = LogManager.GetLogger(typeof(App));

    [Inject] private readonly Config config = null!;
    [Inject] private readonly ResolutionManager resolutionManager = null!;
    [Inject] private readonly PlayerProfiles playerProfiles = null!;

    private Task? initialization;

    public bool IsCollectorsEdition => false;
    public bool IsAchievementsSupported => true;

    /// <summary>Raised after every <see cref="ChangeScreen"/>.</summary>
    public Signal OnResolutionChangeEvent { get; } = new();

    /// <summary>The scene that was active before the present one: where the player came from.</summary>
    public string PreviousActiveScene { get; private set; } = "";

    /// <summary>The name of the level set.</summary>
    public string Levels { get; private set; } = DefaultLevels;

    /// <summary>Runs once; callers that come meanwhile share that run, and one that comes after a failure starts anew.</summary>
    public Task Init()
    {
        log.Method();
        return initialization = initialization is null or { IsFaulted: true } ? InitOnce() : initialization;
    }

    public bool GetIsSceneWithNameLoaded(string sceneName) => Engine.Scenes.IsLoaded(sceneName);

    public async Task LoadSceneAsync(string sceneName, LoadSceneMode mode, Action<float>? onLoading = null, Action? onLoaded = null)
    {
        LogLoading(sceneName, mode);
        // Report is handed over only when there is a callback, so it can call onLoading without a
        // null check. A progress of 0.5 is logged as 50 but passed on as 0.5.
        await Engine.Scenes.LoadAsync(sceneName, mode, onLoading is null ? null : Report);
        onLoaded?.Invoke();

        void Report(float progress)
        {
            log.LogFormat(LogType.Log, "Loading progress: {0}", progress * 100);
            onLoading(progress);
        }
    }

    /// <summary>Loads a scene unless one of that name is loaded.</summary>
    public Task LoadSceneByNameAsync(string sceneName, LoadSceneMode mode)
    {
        LogLoading(sceneName, mode);
        return GetIsSceneWithNameLoaded(sceneName) ? Task.CompletedTask : Engine.Scenes.LoadAsync(sceneName, mode);
    }

    public Task UnloadSceneByNameAsync(string sceneName)
    {
        log.Log("unloading... " + sceneName);
        return GetIsSceneWithNameLoaded(sceneName) ? Engine.Scenes.UnloadAsync(sceneName) : Task.CompletedTask;
    }

    public Task UnloadSceneAsync(string sceneName, Action? onUnloaded) => UnloadScenesAsync(onUnloaded, sceneName);

    public Task UnloadScenesAsync(params string[] sceneNames) => UnloadScenesAsync(onUnloaded: null, sceneNames);

    public async Task UnloadScenesAsync(Action? onUnloaded, params string[] sceneNames)
    {
        // ToList starts all the unloads before the first is awaited; a lazy Select would start
        // each one only when the one before had ended. If one fails, the exception leaves here and
        // onUnloaded is not called, though the others have been started.
        foreach (var unloading in sceneNames.Select(UnloadSceneByNameAsync).ToList())
        {
            await unloading;
        }

        onUnloaded?.Invoke();
    }

    public async Task ChangeScreen(bool isFullScreen, Action? onComplete = null)
    {
        log.Log($"current resolution {Engine.Screen.Monitor} screen {Engine.Screen.Width} x {Engine.Screen.Height}");
        var (width, height) = ResolutionManager.GetResolution(isFullScreen);
        log.LogFormat(LogType.Log, "new resolution settings {0} x {1} full screen {2}", width, height, isFullScreen);
        // The subscribers and then onComplete run only once this has finished. If it throws,
        // neither is told.
        await resolutionManager.SetResolution(width, height, isFullScreen, Lifetime);
        OnResolutionChangeEvent.Invoke();
        onComplete?.Invoke();
    }

    protected override void OnCreated() => log.Method();

    protected override void OnEnabled()
    {
        // Never twice: each change would be written and acted on once for every subscription.
        Unsubscribe();
        Engine.Scenes.Loaded += OnSceneLoaded;
        Engine.Scenes.Unloaded += OnSceneUnloaded;
        Engine.Scenes.ActiveChanged += OnActiveSceneChanged;
    }

    protected override void OnDisabled() => Unsubscribe();

    private void Unsubscribe()
    {
        Engine.Scenes.Loaded -= OnSceneLoaded;
        Engine.Scenes.Unloaded -= OnSceneUnloaded;
        Engine.Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    private static void LogLoading(string sceneName, LoadSceneMode mode) =>
        log.LogFormat(LogType.Log, "loading... {0} mode {1}", sceneName, mode);

    private static void OnSceneLoaded(LoadedScene scene, LoadSceneMode mode)
    {
        log.LogFormat(LogType.Log, "sceneLoaded {0} {1} mode {2}", scene.Name, scene.Path, mode);
        // An additive scene is made active as well, so loading one over the present scene also
        // moves PreviousActiveScene on when the engine reports the change.
        Engine.Scenes.SetActive(scene);
    }

    private static void OnSceneUnloaded(LoadedScene scene) => log.Log($"sceneUnloaded {scene.Name} {scene.Path}");

    private static void UseLocalizationCSV(string path)
    {
        try
        {
            // The text is read whole before the import, so a file that cannot be read leaves the
            // translator untouched. Only file errors and invalid data are swallowed here; any
            // other exception goes on and fails Init.
            var table = File.ReadAllText(path);
            log.Method();
            Engine.Translator.Import(table);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is InvalidDataException)
        {
            Engine.Journal.Warn("Unable to load Localization data");
        }
    }

    private void OnActiveSceneChanged(LoadedScene? previous, LoadedScene? next)
    {
        log.Log($"active scene changed {previous?.Name} -> {next?.Name}");
        // A change from A to B stores A, and the next change overwrites it. Postcard therefore
        // takes the value once at its start, before its own scene loads can move it. With no
        // previous scene it is empty, not null.
        PreviousActiveScene = previous?.Name ?? "";
    }

    private async Task InitOnce()
    {
        // If this step throws, Setup does not run: Levels keeps its default and the profiles are
        // not set up. The next Init then repeats both steps.
        await LoadConfigAsync();
        await Setup();
    }

    private async Task LoadConfigAsync()
    {
        log.Method();
        await config.LoadAsync(Lifetime);
        config.SetDefaultLanguage();
    }

    private async Task Setup()
    {
        log.Method();
        // Without the resource the default stays, and MapBack then looks for its scenes in
        // "Levels.SE/Scenes".
        Levels = await Engine.Resources.LoadAsync<string>("levels") ?? DefaultLevels;
        log.Log("Levels " + Levels);

        var table = Path.Combine(Engine.Host.Folders.Shipped, "localization.csv");
        log.LogFormat(LogType.Log, "checking for {0} exists {1}", table, File.Exists(table));
        if (File.Exists(table))
        {
            UseLocalizationCSV(table);
        }

        foreach (var code in Engine.Translator.LanguageCodes)
        {
            log.Log($"{code} {Translator.Culture(code).EnglishName}");
        }

        playerProfiles.Setup();
    }
}
