namespace Brindlecove.Stage.Hosting;

public enum Platform
{
    Windows,
    MacOS,
    Linux,
    Android,
}
