/*
 * Holds the settings and applies them to the translator and to number formatting. App first calls
 * LoadAsync, which lays the file over the authored values, and then SetDefaultLanguage, which
 * needs the resulting list of supported languages to match the device's locale. Settings are read
 * from the properties afterwards, so a reader that comes before LoadAsync sees the authored
 * values.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brindlecove.LogKit;
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Core;

/// <summary>The authored configuration, overlaid at start-up by an optional "config.json" beside the program.</summary>
public sealed class Config : Asset
{
    private static readonly ILog log = LogManager.GetLogger(typeof(Config));

    /// <summary>
    /// Kept so that the group separator written by LoadAsync stays in use. It is a clone because
    /// the culture's own format may be read-only, and should not change for its other users.
    /// </summary>
    private NumberFormatInfo? numberFormatInfo;

    [JsonPropertyName("defaultLanguageCode")]
    public string LanguageCode { get; set; } = "";

    /// <summary>In order of preference, for a device language that matches several.</summary>
    [JsonPropertyName("supportedLanguageCodes")]
    public IReadOnlyList<string> SupportedLanguages { get; set; } = [];

    [JsonPropertyName("splashScreens")]
    public IReadOnlyList<SplashInfo> SplashInfos { get; set; } = [];

    /// <summary>Empty for the culture's own.</summary>
    public string NumberGroupSeparator { get; set; } = "";

    public CanvasSafeAreaBase.Mode SafeAreaMode { get; set; }
    public bool DebugCheats { get; set; }

    /// <summary>Fixed by the language code at its first use.</summary>
    [JsonIgnore]
    public NumberFormatInfo NumberFormatInfo =>
        numberFormatInfo ??= (NumberFormatInfo)Translator.Culture(LanguageCode).NumberFormat.Clone();

    public static string GetPath() => Engine.Current.Host.Folders.Application;

    /// <summary>A number with its thousands grouped, as the player sees it.</summary>
    public string FormatNumber(int number) => number.ToString("N0", NumberFormatInfo);

    public async Task LoadAsync(CancellationToken cancellation)
    {
        var fileName = Path.Combine(GetPath(), "config.json");
        log.LogFormat(LogType.Log, "configFileName {0} exists {1}", fileName, File.Exists(fileName));
        if (File.Exists(fileName))
        {
            Overlay(fileName);
            await Wait.NextFrame;
            // The owner may have ended during the wait for the next frame; throwing here stops the
            // start-up before a language is set.
            cancellation.ThrowIfCancellationRequested();
        }

        if (NumberGroupSeparator.Length > 0)
        {
            NumberFormatInfo.NumberGroupSeparator = NumberGroupSeparator;
        }
    }

    public void SetDefaultLanguage()
    {
        // Mobile devices and macOS follow the device's language where a supported one matches;
        // elsewhere, or without a match, the configured code stands.
        if (Engine.Current.Host.Device is { IsMobile: true } or { Platform: Platform.MacOS })
        {
            LanguageCode = MatchDeviceLanguage(Engine.Current.Host.Device.Locale) ?? LanguageCode;
        }

        SetLanguage(LanguageCode);
    }

    public void SetLanguage(string? suggested)
    {
        // Null or empty leaves the translator's language as it is. A change made here goes to the
        // translator only, not to LanguageCode.
        if (string.IsNullOrEmpty(suggested))
        {
            return;
        }

        var translator = Engine.Current.Translator;
        translator.LanguageCode = suggested;
        log.LogFormat(
            LogType.Log,
            "region '{0}' regionCode '{1}' languageCode '{2}' suggested languageCode '{3}'",
            translator.Region, translator.RegionCode, translator.LanguageCode, suggested);
    }

    private void Overlay(string fileName)
    {
        // Both lists are emptied before the file is read, so authored entries do not mix with
        // those of the file. The copy puts them back when the file cannot be read.
        var authored = (SupportedLanguages, SplashInfos, SafeAreaMode);
        try
        {
            (SupportedLanguages, SplashInfos) = ([], []);
            JsonDocuments.Populate(this, File.ReadAllText(fileName), skipDefaults: true);
            // A number in the file that matches no defined mode falls back to the authored one.
            SafeAreaMode = Enum.IsDefined(SafeAreaMode) ? SafeAreaMode : authored.SafeAreaMode;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            (SupportedLanguages, SplashInfos, _) = authored;
            log.Log(LogType.Warning, exception.Message);
        }
    }

    private string? MatchDeviceLanguage(string locale)
    {
        log.Log($"device locale '{locale}'");
        // An empty language would be a prefix of every code below and so pick the first supported
        // language instead of the configured one.
        if (locale.Length == 0)
        {
            return null;
        }

        var languageId = locale.Replace('_', '-');
        log.Log("languageId " + languageId);
        if (SupportedLanguages.Contains(languageId))
        {
            return languageId;
        }

        var language = languageId.Split('-')[0];
        log.Log("no matching supported language... trying with " + language);
        // With "en" and "pt-PT" supported, the locale "pt_BR" becomes "pt-BR", which is not
        // listed; "pt" then finds "pt-PT". The first match in the list wins, and case counts.
        var found = SupportedLanguages.FirstOrDefault(code => code.StartsWith(language, StringComparison.Ordinal));
        log.Log("found " + found);
        return found;
    }

    public sealed class SplashInfo
    {
        [JsonConverter(typeof(HexColorConverter))]
        public Color BackgroundColor { get; set; }

        public string? ImagePath { get; set; }
        public float Duration { get; set; }
    }

    /// <summary>Reads an HTML colour; anything else gives black.</summary>
    public sealed class HexColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// ParseValue consumes the whole value, even an object or array, so a wrong type gives
        /// black and reading goes on behind it.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader) is { ValueKind: JsonValueKind.String } value
                && Color.TryParse(value.GetString(), out var color)
                ? color
                : Color.Black;

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotImplementedException("not implemented");
    }
}
