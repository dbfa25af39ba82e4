using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSettingsLanguages : DialogSettingsBase
{
    internal HorizontalScrollSnap scrollSnap = null!;
    internal Func<SettingsLanguage> languagePrefab = null!;

    /// <summary>Every language that the game knows, in the order of their pages.</summary>
    internal LanguageInfo[] languageInfos = [];

    private static readonly ILog log = LogManager.GetLogger("DialogSettingsLanguage");

    [Inject] private readonly Config config = null!;

    private readonly List<SettingsLanguage> languages = [];

    /// <summary>Makes a page for each supported language, and shows the selected one or else the first.</summary>
    public void SetupLanguages(string selectedLanguageCode)
    {
        foreach (var info in languageInfos.Where(info => config.SupportedLanguages.Contains(info.Code)))
        {
            var page = scrollSnap.ScrollRect.Content.Spawn(languagePrefab);
            page.Setup(info.Code, Terms.Translate(info.Term), info.Sprite);
            log.Log($"languageInfo.Code {info.Code} selectedLanguageCode {selectedLanguageCode}");
            languages.Add(page);
        }

        scrollSnap.Setup();
        scrollSnap.GotoPage(languages.FindIndex(page => page.LanguageCode == selectedLanguageCode), isImmediate: true);
    }

    /// <summary>None when there is no page.</summary>
    public string? GetSelectedLanguageCode() => languages.ElementAtOrDefault(scrollSnap.CurrentPage)?.LanguageCode;
}
