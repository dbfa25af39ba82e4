using tqsdk;

namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

/// <summary>Crash reports that go no further than the log.</summary>
public sealed class LocalCrashReporting(Journal journal) : ICrashReporting, IDisposable
{
    /// <summary>Crashes are its only messages, so only <see cref="LogLevel.None"/> keeps anything out.</summary>
    public LogLevel LogLevel { get; set; } = LogLevel.Warn;

    public Task<bool> CheckAndFixDependencies() => Task.FromResult(true);

    public void ReportUncaughtExceptionsAsFatal() => AppDomain.CurrentDomain.UnhandledException += Report;

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Report;

    private void Report(object sender, UnhandledExceptionEventArgs crash)
    {
        if (LogLevel != LogLevel.None)
        {
            journal.Error($"Fatal: {crash.ExceptionObject}");
        }
    }
}
