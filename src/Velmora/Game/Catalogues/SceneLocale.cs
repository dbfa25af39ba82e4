using System.Text.Json;
using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Game;

/// <summary>The words for one location's objects in one language; in the default language when that table is missing.</summary>
public sealed class SceneLocale(string languageId, string sceneName)
{
    public const string DefaultLanguage = "en-US";

    private static readonly ILog log = LogManager.GetLogger("SceneLocale");

    private readonly Dictionary<string, string> localeDict = Read(languageId, sceneName) ?? Read(DefaultLanguage, sceneName) ?? [];

    public bool ContainsKey(string key) => localeDict.ContainsKey(key);

    public string? GetText(string key) => localeDict.GetValueOrDefault(key);

    /// <summary>For a key that this language's table lacks.</summary>
    public string? GetDefaultText(string key) => Read(DefaultLanguage, sceneName)?.GetValueOrDefault(key);

    private static Dictionary<string, string>? Read(string languageId, string sceneName)
    {
        log.Log($"loading locale <b>{languageId}.{sceneName}.json</b>");
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(
                Engine.Current.Resources.Require<string>($"Locale/{languageId}.{sceneName}"));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            log.Log(LogType.Warning, exception.Message);
            return null;
        }
    }
}
