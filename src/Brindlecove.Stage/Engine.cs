namespace Brindlecove.Stage;

/// <summary>
/// One running game: its scene tree, its services and the frame that drives them. Code finds its engine through
/// <see cref="Current"/>, which is per thread, so any number of engines can run side by side.
/// </summary>
public sealed class Engine : IDisposable
{
    public const string Name = "Brindlecove Stage";

    /// <summary>
    /// The longest that a host waits between frames while nothing changes. A component's frame callback may change what is shown
    /// at any frame without saying so beforehand, as a clock does once a second, so frames are never further apart than this.
    /// </summary>
    public const double LongestRest = 0.05;

    [ThreadStatic]
    private static Engine? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly Camera canvasCamera;
    private (int, int) screenSize;
    private bool isDisposed;

    public Engine(IHost host, Journal journal)
    {
        Host = host;
        Journal = journal;
        Random = new Random(host.RandomSeed);
        Scheduler = new Scheduler(Clock, journal) { Posted = host.Wake };
        Tweens = new TweenRunner(Clock, journal);
        Lifecycle = new Lifecycle(this);
        Pointers = new PointerRouter(this);
        Renderer = new Renderer(this);
        Resources = new ResourceLibrary(host.Folders.Resources, journal);
        Preferences = new Preferences(Path.Combine(host.Folders.Persistent, "preferences.json"), journal);
        Translator = new Translator(journal);
        Mixer = new Mixer(host.Audio);
        Scenes = new SceneDirector(this);
        MakeCurrent();

        screenSize = (Screen.Width, Screen.Height);
        Root = Node.CreateRoot(this);
        Persistent = Root.AddChild("persistent");
        canvasCamera = Persistent.AddChild("canvas camera").Add(new Camera());
        FitCanvasCamera();
    }

    /// <summary>Raised at the start of the first frame with a new logical screen size.</summary>
    public event Action? ScreenChanged;

    public static string Version => typeof(Engine).Assembly.GetName().Version!.ToString(3);

    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public IHost Host { get; }
    public IScreen Screen => Host.Screen;
    public Journal Journal { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public Injector Injector { get; } = new();
    public PointerRouter Pointers { get; }
    public TweenRunner Tweens { get; }
    public SceneDirector Scenes { get; }
    public ResourceLibrary Resources { get; }
    public Preferences Preferences { get; }
    public Translator Translator { get; }
    public Mixer Mixer { get; }
    public Renderer Renderer { get; }

    /// <summary>
    /// The window is minimised or hidden. Game time then stands still, so that no clock counts and nothing waits its way to an
    /// end while the player is away; input and posted work are still taken.
    /// </summary>
    public bool IsPaused { get; private set; }

    /// <summary>The shared generator for chance that need not repeat. Its seed comes from the host.</summary>
    public Random Random { get; }

    /// <summary>The top of the tree: <see cref="Persistent"/>, then one child for each loaded scene.</summary>
    public Node Root { get; }

    /// <summary>The parent of objects that outlive every scene.</summary>
    public Node Persistent { get; }

    /// <summary>The fixed camera through which every canvas without a <see cref="Canvas.RenderCamera"/> is seen.</summary>
    public Camera CanvasCamera => canvasCamera;

    /// <summary>The camera for all that is outside canvases: the newest enabled main camera, else the canvas camera.</summary>
    public Camera MainCamera => MainCameras.Count > 0 ? MainCameras[^1] : canvasCamera;

    internal List<Camera> MainCameras { get; } = [];
    internal Scheduler Scheduler { get; }
    internal Lifecycle Lifecycle { get; }
    internal LayoutSystem Layouts { get; } = new();

    /// <summary>
    /// How many real seconds, after the frame just run, the game can do without another unless input comes or work is posted:
    /// none after a frame that took input, while a tween is about to start, or while a component is to start or a node to go;
    /// else until the first timed wait is due, and at most <see cref="LongestRest"/>. A host that draws only what has changed
    /// may then wait. One that has just drawn something should go on at the full rate, since what moves is likely to go on.
    /// </summary>
    public double RestTime
    {
        get
        {
            if (Input.IsBusy || Lifecycle.HasPending || Tweens.IsStarting)
            {
                return 0;
            }

            if (IsPaused)
            {
                return LongestRest;
            }

            var due = Scheduler.TimeToNextDue();
            return Clock.TimeScale > 0 ? Math.Min(LongestRest, due / Clock.TimeScale) : LongestRest;
        }
    }

    /// <summary>A generator of the caller's own, different on every play but repeatable from the host's seed.</summary>
    public Random NewRandom() => new(Random.Next());

    /// <summary>Makes this the calling thread's engine, and the place where its awaited tasks resume.</summary>
    public void MakeCurrent()
    {
        current = this;
        Journal.Current = Journal;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>Runs one frame, without drawing it. docs/architecture.md explains why the steps come in this order.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Clock.Advance(IsPaused ? 0 : seconds);
        FollowScreen();
        Input.BeginFrame();
        Lifecycle.RunStarts();
        Pointers.Dispatch();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.RunFixedSteps();
            Scheduler.Resume(WaitPhase.FixedStep);
        }

        Lifecycle.RunStarts();
        Lifecycle.RunFrames();
        Tweens.Advance();
        Scheduler.RunPosted();
        Scheduler.Resume(WaitPhase.Completion);
        Scheduler.Resume(WaitPhase.Time);
        Lifecycle.RunStarts();
        Scheduler.Resume(WaitPhase.EndOfFrame);
        Lifecycle.RunStarts();
        Lifecycle.RunDestructions();
        Layouts.Settle();
    }

    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        if (!hasFocus)
        {
            Input.ReleaseAll();
        }

        Lifecycle.Broadcast(component => component.OnFocusChanged(hasFocus));
    }

    public void SetPaused(bool isPaused)
    {
        MakeCurrent();
        if (IsPaused == isPaused)
        {
            return;
        }

        IsPaused = isPaused;
        Lifecycle.Broadcast(component => component.OnPauseChanged(isPaused));
    }

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        MakeCurrent();
        Root.DestroyNow();
        Injector.Dispose();
        Renderer.Dispose();
        Resources.ReleasePicturesExcept([]);
        current = null;
        Journal.Current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void FollowScreen()
    {
        if (screenSize != (Screen.Width, Screen.Height))
        {
            screenSize = (Screen.Width, Screen.Height);
            FitCanvasCamera();
            Journal.Guard(() => ScreenChanged?.Invoke());
        }
    }

    private void FitCanvasCamera() => canvasCamera.Size = Canvas.ViewSizeFor(new Vector2(Screen.Width, Screen.Height));
}
