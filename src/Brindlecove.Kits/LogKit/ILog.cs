using System.Runtime.CompilerServices;

namespace Brindlecove.LogKit;

/// <summary>
/// A named logger. The operations that take a message template write it with its holes filled by their values
/// (<see cref="MessageTemplate"/>), as a plain line; the member name and the exception that some of them take are not written.
/// What must be noticed goes through <see cref="Log(LogType, object)"/> or <see cref="LogException"/>.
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

    void Method(string messageTemplate, params object?[] values) => Log(MessageTemplate.Fill(messageTemplate, values));

    void Debug(string messageTemplate, params object?[] values) => Log(MessageTemplate.Fill(messageTemplate, values));

    void Information(string messageTemplate, params object?[] values) => Log(MessageTemplate.Fill(messageTemplate, values));

    void Warning(string messageTemplate, params object?[] values) => Log(MessageTemplate.Fill(messageTemplate, values));

    void Error(string messageTemplate, params object?[] values) => Log(MessageTemplate.Fill(messageTemplate, values));

    void Error(Exception exception, string messageTemplate, params object?[] values) =>
        Log(MessageTemplate.Fill(messageTemplate, values));
}
