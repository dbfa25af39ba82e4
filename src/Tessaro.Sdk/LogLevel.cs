namespace tqsdk;

public enum LogLevel : byte
{
    None = 0,
    Fatal = 1,
    Error = 2,
    Warn = 3,
    Info = 4,
    Debug = 5,
    All = 6,
}
