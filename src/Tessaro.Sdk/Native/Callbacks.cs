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
    private readonly List<(CheckpointId Id, Action<CheckpointResult> OnRan)> runs = [];
    private readonly Action<string> warn;
    private Config config = new();
    private Action? onInitialized;
    private Action<ResultCode>? onFormDismissed;

    /// <param name="warn">Writes a warning to the log; safe on any thread.</param>
    public Callbacks(Action<Action> dispatch, Action<string> warn)
    {
        this.warn = warn;
        MessageLogged = thunks.Of<Thunks.OfMessage>((level, tag, message) =>
            Keep(slots => slots.onMessageLogged, (LibWrapperHelper.ReadText(tag), LibWrapperHelper.ReadText(message)),
                (callback, texts) => callback((LogLevel)level, texts.Item1, texts.Item2)));
        GlobalIdUpdated = thunks.Of<Thunks.OfPointer>(id =>
            Keep(slots => slots.onGlobalIdUpdated, LibWrapperHelper.ReadText(id), (callback, text) => callback(text)));
        AudioChangeRequested = thunks.Of<Thunks.OfByte>(mute =>
            Keep(slots => slots.onAudioChangeRequested, mute != 0, (callback, isMuted) => callback(isMuted)));
        Initialized = thunks.Of<Thunks.OfNothing>(() => Deliver(Interlocked.Exchange(ref onInitialized, null), callback => callback()));
        FormDismissed = thunks.Of<Thunks.OfByte>(code =>
            Deliver(Interlocked.Exchange(ref onFormDismissed, null), callback => callback((ResultCode)code)));
        CheckpointRan = thunks.Of<Thunks.OfPointer>(pointer =>
        {
            if (pointer != 0 && LibWrapperHelper.CreateCheckpointResult(pointer) is var result)
            {
                Deliver(TakeRun(result.checkpointId), callback => callback(result));
            }
        });

        // A lasting callback is called as it stands when its answer is delivered, for a new configuration may have come meanwhile.
        void Keep<TCallback, TValue>(Func<Config, TCallback?> slot, TValue value, Action<TCallback, TValue> call)
            where TCallback : Delegate
        {
            if (slot(config) is not null)
            {
                dispatch(() =>
                {
                    if (slot(config) is { } callback)
                    {
                        call(callback, value);
                    }
                });
            }
        }

        void Deliver<TCallback>(TCallback? callback, Action<TCallback> call)
            where TCallback : Delegate
        {
            if (callback is not null)
            {
                dispatch(() => call(callback));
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
            runs.Add((id, onRan));
        }
    }

    /// <summary>
    /// The oldest request for the answer's checkpoint. An answer that names none that waits, as an error answered with no id,
    /// goes to the oldest request of all, or that request would wait for ever.
    /// </summary>
    private Action<CheckpointResult>? TakeRun(CheckpointId id)
    {
        lock (gate)
        {
            var index = runs.FindIndex(run => run.Id == id);
            if (index < 0 && runs.Count > 0)
            {
                index = 0;
                warn($"TQSDK: checkpoint answer for {id} matches no waiting request; it goes to the oldest, {runs[0].Id}");
            }

            if (index < 0)
            {
                return null;
            }

            var onRan = runs[index].OnRan;
            runs.RemoveAt(index);
            return onRan;
        }
    }
}
