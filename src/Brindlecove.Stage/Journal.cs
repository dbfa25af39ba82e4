namespace Brindlecove.Stage;

/// <summary>The log. Lines may carry rich-text markup; each listener decides what becomes of it. Safe on any thread.</summary>
public sealed class Journal
{
    [ThreadStatic]
    private static Journal? current;

    private readonly Lock gate = new();

    public event Action<LogType, string>? Written;

    /// <summary>The log of the calling thread's engine; none where plain rule classes are used without a game.</summary>
    public static Journal? Current
    {
        get => current;
        set => current = value;
    }

    public void Write(LogType type, string text)
    {
        lock (gate)
        {
            Written?.Invoke(type, text);
        }
    }

    public void Warn(string text) => Write(LogType.Warning, text);

    public void Error(string text) => Write(LogType.Error, text);

    public void Exception(Exception exception) => Write(LogType.Exception, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and goes no further.</summary>
    public void Guard(Action action) => Guard(action, static run => run());

    /// <summary>The form for per-frame callers, which must not allocate a closure.</summary>
    public void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
