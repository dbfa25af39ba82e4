using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.GameKit.Misc;

/// <summary>One background thread that runs an action once. The action must watch its token: that is how it is aborted.</summary>
[SuppressMessage(
    "Design",
    "CA1001:Types that own disposable fields should be disposable",
    Justification = "A token source without a timer holds nothing to free, and the thread may read its token after its owner lets go.")]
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
