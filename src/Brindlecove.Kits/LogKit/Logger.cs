using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brindlecove.LogKit;

public static class LogManager
{
    public static ILog GetLogger(Type type) => new Logger(type.Name);

    public static ILog GetLogger(string module) => new Logger(module);
}

public sealed class Logger(string module) : ILog
{
    private const string Prefix = "<color=#0099bc><b>";
    private const string Suffix = " ► </b></color>";

    public string Module => module;

    public void Log(LogType logType, object? message) =>
        Journal.Current?.Write(logType, string.Format(CultureInfo.InvariantCulture, "{0}{1}{2} {3}", Prefix, module, Suffix, message));

    public void LogMethod(object? message, [CallerMemberName] string memberName = "") =>
        Journal.Current?.Write(
            LogType.Log, string.Format(CultureInfo.InvariantCulture, "{0}{1}{2} {3} : {4}", Prefix, module, Suffix, memberName, message));

    public void LogException(Exception exception) => Journal.Current?.Exception(exception);
}

/// <summary>Log calls that vanish, arguments and all, from other builds than the one they are named after.</summary>
public static class LoggerEx
{
    [Conditional("EDITOR")]
    public static void LogMethodEditor(this ILog log, object message, [CallerMemberName] string memberName = "") =>
        log.LogMethod(message, memberName);

    [Conditional("EDITOR")]
    public static void LogMethodEditor(this ILog log, [CallerMemberName] string memberName = "") => log.LogMethod(memberName);

    [Conditional("EDITOR")]
    public static void LogEditor(this ILog log, object message) => log.Log(message);

    [Conditional("DEBUG")]
    public static void LogMethodDebug(this ILog log, object message, [CallerMemberName] string memberName = "") =>
        log.LogMethod(message, memberName);

    [Conditional("DEBUG")]
    public static void LogMethodDebug(this ILog log, [CallerMemberName] string memberName = "") => log.LogMethod(memberName);

    [Conditional("DEBUG")]
    public static void LogDebug(this ILog log, object message) => log.Log(message);
}
