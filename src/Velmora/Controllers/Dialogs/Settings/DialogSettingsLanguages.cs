/*
 * Shows the languages with the stored one selected, and on Apply switches the translator and saves
 * the choice; Cancel leaves both as they are.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Chooses the game's language from a row of pages.</summary>
public sealed class DialogSettingsLanguages(Func<Views.DialogSettingsLanguages> prefab)
    : DialogBase<DialogSettingsLanguages, Views.DialogSettingsLanguages>(prefab)
{
    private static readonly ILog log = LogManager.GetLogger("DialogSettingsLanguages");

    private static Translator Translator => Engine.Current.Translator;

    protected override void Setup()
    {
        CloseOn(dialogView.ApplyButton, Apply);
        CloseOn(dialogView.CancelButton);
        log.Log($"region {Translator.Region} regionCode {Translator.RegionCode} languageCode {playerSettings.LanguageCode}");
        dialogView.SetupLanguages(playerSettings.LanguageCode);
    }

    /// <summary>
    /// With no selected code nothing is set or saved, and the dialog still closes.
    /// </summary>
    private void Apply()
    {
        // A "config.json" that names no supported language leaves nothing to choose from.
        if (dialogView.GetSelectedLanguageCode() is { } code)
        {
            // Translator and settings get the same code: the one changes the running game, the
            // other is kept for later.
            playerSettings.LanguageCode = Translator.LanguageCode = code;
            log.Log($"{Translator.LanguageCode} {playerSettings.LanguageCode}");
            playerProfiles.SaveSettings();
        }
    }
}
