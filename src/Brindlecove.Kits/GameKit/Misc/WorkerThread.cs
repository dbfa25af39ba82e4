namespace Brindlecove.GameKit.Misc;

/// <summary>One background thread that runs an action once. The action must watch its token: that is how it is aborted.</summary>
public sealed class WorkerThread
{
    private readonly CancellationTokenSource abort = new();
    private readonly Thread thread;

    public WorkerThread(Action<CancellationToken> action)
    {
        var journal = Journal.Current;
        thread = new Thread(() =>
        {
            Journal.Current = journal;
            try
            {
                action(abort.Token);
            }
            catch (OperationCanceledException)
            {
            }
            catch (Exception exception)
            {
                journal?.Exception(exception);
            }
        })
        { IsBackground = true };
    }

    public bool IsAlive => thread.IsAlive;

    public void Start() => thread.Start();

    public void Start(IHost host) => host.StartWorker(thread);

    /// <summary>Asks the action to stop, and does not wait for it.</summary>
    public void Abort() => abort.Cancel();

    public void Join() => thread.Join();
}
