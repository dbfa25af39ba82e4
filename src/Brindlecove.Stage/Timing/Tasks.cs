namespace Brindlecove.Stage.Timing;

public static class Tasks
{
    /// <summary>Lets a task run unawaited. Its failure is logged; its cancellation is not a failure.</summary>
    public static async void Forget(this Task task)
    {
        var journal = Journal.Current;
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            journal?.Exception(exception);
        }
    }
}
