using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brindlecove.LogKit;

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
