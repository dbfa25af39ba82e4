namespace Brindlecove.Stage.Hosting;

/// <summary>The command-line switches that every host knows.</summary>
public static class Switches
{
    public const string Width = "--width";
    public const string Height = "--height";
    public const string FullScreen = "--fullscreen";
}
