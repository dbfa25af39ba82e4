using tqsdk;

namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

public interface ICrashReporting
{
    /// <returns>Whether the service can be used.</returns>
    Task<bool> CheckAndFixDependencies();

    /// <summary>The least severe of the messages that the service keeps.</summary>
    LogLevel LogLevel { get; set; }

    void ReportUncaughtExceptionsAsFatal();
}
