using System.Runtime.CompilerServices;

namespace Brindlecove.LogKit;

/// <summary>
/// A named logger. The operations that take a message template write it as it stands, holes unfilled, as a plain line: their
/// values never reach the log. What must be noticed goes through <see cref="Log(LogType, object)"/> or <see cref="LogException"/>.
/// </summary>
public interface ILog
{
    string Module { get; }

    void Log(LogType logType, object? message);

    void LogException(Exception exception);

    void Log(object? message) => Log(LogType.Log, message);

    void LogFormat(LogType logType, string format, params object?[] args) =>
        Log(logType, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    void LogMethod([CallerMemberName] string memberName = "") => Log(memberName);

    void LogMethod(object? message, [CallerMemberName] string memberName = "") => Log($"{memberName} : {message}");

    void Method([CallerMemberName] string memberName = "") => Log(memberName);

    void Method(string messageTemplate, params object?[] values) => Log(messageTemplate);

    void Debug(string messageTemplate, params object?[] values) => Log(messageTemplate);

    void Information(string messageTemplate, params object?[] values) => Log(messageTemplate);

    void Warning(string messageTemplate, params object?[] values) => Log(messageTemplate);

    void Error(string messageTemplate, params object?[] values) => Log(messageTemplate);

    void Error(Exception exception, string messageTemplate, params object?[] values) => Log(messageTemplate);
}
