namespace Brindlecove.LogKit;

public static class LogManager
{
    public static ILog GetLogger(Type type) => new Logger(type.Name);

    public static ILog GetLogger(string module) => new Logger(module);
}
