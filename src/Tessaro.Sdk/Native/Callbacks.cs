namespace tqsdk.Native;

/// <summary>
/// The functions that the library calls, on any thread and at any time. Each copies what it is given at once, and hands the
/// game's callback to the main thread. An answer that nobody waits for is ignored.
/// </summary>
internal sealed class Callbacks
{
    private readonly Thunks thunks = new();
    private readonly Lock gate = new();

    // Requests may overlap, and their answers come in any order; those of one checkpoint come in the order of asking.
    private readonly Dictionary<CheckpointId, Queue<Action<CheckpointResult>>> runs = [];
    private Config config = new();
    private Action? onInitialized;
    private Action<ResultCode>? onFormDismissed;

    public Callbacks(Action<Action> dispatch)
    {
        MessageLogged = thunks.Of<Thunks.OfMessage>((level, tag, message) =>
        {
            var (tagText, messageText) = (LibWrapperHelper.ReadText(tag), LibWrapperHelper.ReadText(message));
            dispatch(() => config.onMessageLogged?.Invoke((LogLevel)level, tagText, messageText));
        });
        GlobalIdUpdated = thunks.Of<Thunks.OfPointer>(id => Deliver(config.onGlobalIdUpdated, LibWrapperHelper.ReadText(id)));
        AudioChangeRequested = thunks.Of<Thunks.OfByte>(mute => Deliver(config.onAudioChangeRequested, mute != 0));
        Initialized = thunks.Of<Thunks.OfNothing>(() => dispatch(Interlocked.Exchange(ref onInitialized, null) ?? (() => { })));
        FormDismissed = thunks.Of<Thunks.OfByte>(code => Deliver(Interlocked.Exchange(ref onFormDismissed, null), (ResultCode)code));
        CheckpointRan = thunks.Of<Thunks.OfPointer>(pointer =>
        {
            if (pointer != 0 && LibWrapperHelper.CreateCheckpointResult(pointer) is var result)
            {
                Deliver(TakeRun(result.checkpointId), result);
            }
        });

        void Deliver<T>(Action<T>? callback, T value)
        {
            if (callback is not null)
            {
                dispatch(() => callback(value));
            }
        }
    }

    public nint MessageLogged { get; }
    public nint GlobalIdUpdated { get; }
    public nint AudioChangeRequested { get; }
    public nint Initialized { get; }
    public nint FormDismissed { get; }
    public nint CheckpointRan { get; }

    public void Expect(Config newConfig) => (config, onInitialized) = (newConfig, newConfig.onInitialized);

    public void Expect(Action<ResultCode> onDismissed) => onFormDismissed = onDismissed;

    public void Expect(CheckpointId id, Action<CheckpointResult> onRan)
    {
        lock (gate)
        {
            runs.TryAdd(id, []);
            runs[id].Enqueue(onRan);
        }
    }

    private Action<CheckpointResult>? TakeRun(CheckpointId id)
    {
        lock (gate)
        {
            return runs.TryGetValue(id, out var waiting) && waiting.TryDequeue(out var onRan) ? onRan : null;
        }
    }
}
