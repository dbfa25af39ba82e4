namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

public interface ICrashReporting
{
    /// <returns>Whether the service can be used.</returns>
    Task<bool> CheckAndFixDependencies();

    void ReportUncaughtExceptionsAsFatal();
}
