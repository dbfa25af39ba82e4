namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

/// <summary>Crash reports that go no further than the log.</summary>
public sealed class LocalCrashReporting(Journal journal) : ICrashReporting, IDisposable
{
    public Task<bool> CheckAndFixDependencies() => Task.FromResult(true);

    public void ReportUncaughtExceptionsAsFatal() => AppDomain.CurrentDomain.UnhandledException += Report;

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Report;

    private void Report(object sender, UnhandledExceptionEventArgs crash) => journal.Error($"Fatal: {crash.ExceptionObject}");
}
