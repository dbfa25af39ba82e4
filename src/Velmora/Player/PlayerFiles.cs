using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Player;

internal static class PlayerFiles
{
    /// <summary>A save that fails must not stop the game: the old file stays whole, and the next save tries again.</summary>
    public static void Write(string fileName, string text, ILog log)
    {
        try
        {
            SafeFile.WriteAllText(fileName, text);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            log.Log(LogType.Warning, exception.Message);
        }
    }
}
