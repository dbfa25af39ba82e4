/*
 * Shows one language as a page, and keeps its code so that the selected page can be traced back to
 * a language.
 */
namespace Brindlecove.Velmora.Views;

/// <summary>A language's page: its name between two flags.</summary>
public sealed class SettingsLanguage(Label label, Image flagLeft, Image flagRight) : Component
{
    public string LanguageCode { get; private set; } = "";

    public void Setup(string languageCode, string localizedName, Sprite sprite)
    {
        Node.Name = LanguageCode = languageCode;
        label.Text = localizedName;
        flagLeft.Sprite = flagRight.Sprite = sprite;
    }
}
