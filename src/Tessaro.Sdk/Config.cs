/*
 * Holds start-up settings and optional callbacks as plain mutable properties, with the GDPR and
 * consent flows on and debug mode off unless changed.
 */
namespace tqsdk;

/// <summary>How the SDK is to start. Its callbacks are called on the main thread.</summary>
public sealed class Config
{
    public string defaultAppConfig { get; set; } = "";
    /// <summary>
    /// Starts as an instance, so its settings can be reached without creating one.
    /// </summary>
    public iOSConfig ios { get; set; } = new();
    public string languageCode { get; set; } = "";
    public bool gdprFlowEnabled { get; set; } = true;
    public bool consentFlowEnabled { get; set; } = true;
    public bool debugMode { get; set; }
    public LogLevel logLevel { get; set; } = LogLevel.Fatal;
    public LogLevel crashReportLogLevel { get; set; } = LogLevel.Warn;
    /// <summary>
    /// This and the other callbacks stay null until assigned.
    /// </summary>
    public Action<LogLevel, string?, string?>? onMessageLogged { get; set; }
    public Action? onInitialized { get; set; }
    public Action<string?>? onGlobalIdUpdated { get; set; }
    public Action<bool>? onAudioChangeRequested { get; set; }
}
