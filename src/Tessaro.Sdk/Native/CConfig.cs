namespace tqsdk.Native;

// The library's records, byte for byte. A text is a pointer to NUL-terminated UTF-8, and a flag one byte.
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CConfig
{
    public nint defaultAppConfig;
    public nint ios;
    public nint languageCode;
    public byte gdprFlowEnabled;
    public byte consentFlowEnabled;
    public byte debugMode;
    public LogLevel logLevel;
    public LogLevel crashReportLogLevel;
    public nint onMessageLogged;
    public nint onInitialized;
    public nint onGlobalIdUpdated;
    public nint reserved;
    public nint onAudioChangeRequested;
}
