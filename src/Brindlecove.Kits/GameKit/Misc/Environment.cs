namespace Brindlecove.GameKit.Misc;

public static class Environment
{
    public static bool GetHasArg(string name) => Engine.Current.Host.Arguments.Contains(name);
}
