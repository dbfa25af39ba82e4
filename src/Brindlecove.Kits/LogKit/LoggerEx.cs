using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brindlecove.LogKit;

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
