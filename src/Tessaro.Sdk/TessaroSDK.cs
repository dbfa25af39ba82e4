using System.Collections.Concurrent;
using tqsdk.Native;

namespace tqsdk;

/// <summary>The wrapper of the publisher's library. It is used on the main thread, and calls back on it.</summary>
public sealed unsafe class TessaroSDK
{
    public const int kVersionMajor = 6;
    public const int kVersionMinor = 0;
    public const int kVersionPatch = 8;
    public const int kVersionBuild = 31;
    public const string kVersionString = "6.0.8";
    public const string kVersionVerboseString = "Tessaro SDK v6.0.8 (build 31)";

    // In one piece, as support searches the log for it.
    private const string NoDispatcherWarning = "TQSDK: [tessarosdk] Dispatcher instance is null. This action will not be dispatched. Ensure 'TessaroSDK.initialize()' method is called first";

    private readonly ILibrary library;
    private readonly NativeHeap heap;
    private readonly Callbacks callbacks;
    private readonly Lazy<CTessaroSDKFuncs> functions;
    private readonly Journal? journal = Journal.Current;
    private volatile Dispatcher? _dispatcher;

    public TessaroSDK(ILibrary library, NativeHeap? heap = null)
    {
        (this.library, this.heap, callbacks) = (library, heap ?? new NativeHeap(), new Callbacks(dispatch, text => journal?.Warn(text)));
        functions =
            new(() => LibWrapperHelper.Read<CTessaroSDKFuncs>(((delegate* unmanaged<nint>)library.GetExport(ILibrary.FunctionsExport))()));
    }

    /// <summary>True once the library has taken a configuration, and so can be expected to answer.</summary>
    public bool isStarted { get; private set; }

    /// <summary>What kept the library from taking its configuration, if it was tried and failed.</summary>
    public Exception? startFailure { get; private set; }

    public static void getVersion(out int major, out int minor, out int patch, out int build) =>
        (major, minor, patch, build) = (kVersionMajor, kVersionMinor, kVersionPatch, kVersionBuild);

    public static string getVersionString() => kVersionString;

    public static string getVersionVerboseString() => kVersionVerboseString;

    public void initialize(Config config)
    {
        initializeDispatcher();
        callbacks.Expect(config);
        using var arena = new Arena(heap);
        try
        {
            functions.Value.initialize(LibWrapperHelper.CreateCConfig(arena, config, callbacks));
        }
        catch (Exception exception)
        {
            startFailure = exception;
            throw;
        }

        isStarted = true;
    }

    public bool setLanguage(string languageCode)
    {
        using var arena = new Arena(heap);
        return functions.Value.setLanguage(arena.Text(languageCode)) != 0;
    }

    public bool isPrivacyOptionsFormRequired() => functions.Value.isPrivacyOptionsFormRequired() != 0;

    public void showPrivacyOptionsForm(Action<ResultCode> callback)
    {
        callbacks.Expect(callback);
        functions.Value.showPrivacyOptionsForm(callbacks.FormDismissed);
    }

    public bool isLoggedIn() => functions.Value.isLoggedIn() != 0;

    public AccountInfo getAccountInfo() =>
        TakeOver(functions.Value.getAccountInfo(), LibWrapperHelper.CreateAccountInfo, functions.Value.destroyCAccountInfo);

    /// <summary>Asks, and is told at once, what running a checkpoint would do.</summary>
    public QueryResult query(Checkpoint checkpoint)
    {
        nint answer;
        using (var arena = new Arena(heap))
        {
            answer = functions.Value.query(LibWrapperHelper.CreateCCheckpoint(arena, checkpoint));
        }

        return TakeOver(answer, LibWrapperHelper.CreateQueryResult, functions.Value.destroyCQueryResult);
    }

    public void run(Checkpoint checkpoint, Action<CheckpointResult> callback)
    {
        var native = functions.Value;
        callbacks.Expect(checkpoint.getId(), callback);
        using var arena = new Arena(heap);
        native.run(LibWrapperHelper.CreateCCheckpoint(arena, checkpoint), callbacks.CheckpointRan);
    }

    public void trackEvent(string eventName, KeyValueMap? eventParams)
    {
        using var arena = new Arena(heap);
        functions.Value.trackEvent(arena.Text(eventName), arena.Texts(eventParams), (uint)(eventParams?.Count ?? 0));
    }

    public string? toHumanReadable(ResultCode resultCode) =>
        LibWrapperHelper.ReadText(((delegate* unmanaged<byte, nint>)library.GetExport(ILibrary.ResultTextExport))((byte)resultCode));

    public void initializeDispatcher()
    {
        if (!_dispatcher.IsAlive())
        {
            _dispatcher = Engine.Current.Persistent.AddChild("TQSDK Dispatcher").Add(new Dispatcher());
        }
    }

    /// <summary>Has an action run on the main thread. Safe on any thread.</summary>
    public void dispatch(Action action)
    {
        if (_dispatcher is { IsDestroyed: false } dispatcher)
        {
            dispatcher.enqueueAction(action);
            return;
        }

        journal?.Warn(NoDispatcherWarning);
    }

    private static T TakeOver<T>(nint record, Func<nint, T> copy, delegate* unmanaged<nint, void> destroy)
    {
        try
        {
            return copy(record);
        }
        finally
        {
            destroy(record);
        }
    }

    /// <summary>Runs, each frame and in the order of their arrival, the answers that have come, and those that come meanwhile.</summary>
    public sealed class Dispatcher : Component
    {
        private readonly ConcurrentQueue<Action> _queue = new();

        public void enqueueAction(Action action) => _queue.Enqueue(action);

        protected override void OnFrame()
        {
            while (_queue.TryDequeue(out var action))
            {
                Engine.Journal.Guard(action);
            }
        }
    }
}
