using System.Text.Json;
using System.Text.Json.Serialization;
using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Player;

/// <summary>The options of the current profile. The properties are the members of "player_settings.json", in its order.</summary>
public sealed class PlayerSettings
{
    /// <summary>Marks settings whose modes are the player's own. Without a version they follow the difficulty at every load.</summary>
    public const string CurrentVersion = "V2";

    private const float LogOfQuietestVolume = -6.9077554f;

    private static readonly ILog log = LogManager.GetLogger("PlayerSettings");

    public string Version { get; set; } = "";
    public string LanguageCode { get; set; } = "";

    [JsonPropertyName("difficulty")]
    public Difficulty CurrentDifficulty { get; set; }

    [JsonPropertyName("timeMode")]
    public TimeMode CurrentTimeMode { get; set; }

    [JsonPropertyName("hintMode")]
    public HintMode CurrentHintMode { get; set; }

    [JsonPropertyName("superHintMode")]
    public SuperHintMode CurrentSuperHintMode { get; set; }

    [JsonPropertyName("missClickPenaltyMode")]
    public MissClickPenaltyMode CurrentMissClickPenaltyMode { get; set; }

    [JsonPropertyName("defaultWordMode")]
    public DefaultWordMode CurrentDefaultWordMode { get; set; }

    [JsonPropertyName("helpAndTooltipsMode")]
    public HelpAndTooltipsMode CurrentHelpAndTooltipsMode { get; set; }

    [JsonPropertyName("sequenceDifficulty")]
    public Difficulty CurrentSequenceDifficulty { get; set; }

    /// <summary>Negative until one is chosen.</summary>
    public int GraphicsQuality { get; set; }

    public bool IsFullScreen { get; set; }
    public bool IsPinchZoomEnabled { get; set; }
    public bool IsMusicMuted { get; set; }
    public bool IsSfxMuted { get; set; }
    public float MaxVolume { get; set; }

    /// <summary>The decibels of a linear volume of 0.001.</summary>
    public float MinVolume { get; set; }

    public float MusicVolume { get; set; }
    public float SfxVolume { get; set; }

    /// <summary>The magnifier's zoom when the last level was left.</summary>
    public float CurrentOrthographicSize { get; set; }

    /// <summary>The copy that the difficulty pages edit.</summary>
    [JsonIgnore]
    public PlayerSettings? Temp { get; private set; }

    public static PlayerSettings CreateNew() => new();

    public static PlayerSettings CreateDefault()
    {
        var settings = CreateNew();
        settings.LoadFromDefault();
        return settings;
    }

    public static string GetFileName(string profilePath) => Path.Combine(profilePath, "player_settings.json");

    public void LoadFromDefault() => JsonDocuments.Populate(this, Engine.Current.Resources.Require<string>("player_settings"));

    /// <summary>The values of a brand-new profile.</summary>
    public void NewSettings()
    {
        IsPinchZoomEnabled = Engine.Current.Host.Device.IsMobile;
        CurrentDifficulty = Difficulty.Relaxed;
        IsFullScreen = Engine.Current.Screen.IsFullScreen;
        GraphicsQuality = GetDefaultQualityLevel();
        Version = CurrentVersion;
    }

    public void Load(string profilePath)
    {
        LoadFromJson(GetFileName(profilePath));
        if (Version.Length == 0)
        {
            SetDefaults();
        }
    }

    public void LoadFromJson(string fileName) =>
        SafeFile.ReadOrSetAside(fileName, json => JsonDocuments.Populate(this, json), Journal.Current);

    public void Save(string profilePath) => SaveToJson(GetFileName(profilePath));

    public void SaveToJson(string fileName) => PlayerFiles.Write(fileName, JsonSerializer.Serialize(this, JsonDocuments.Indented), log);

    /// <summary>Derives the play modes from the difficulty.</summary>
    public void SetDefaults()
    {
        CurrentSequenceDifficulty = CurrentDifficulty;
        if (!Enum.IsDefined(CurrentDifficulty))
        {
            return;
        }

        var isEasy = CurrentDifficulty == Difficulty.Easy;
        var isGuided = CurrentDifficulty <= Difficulty.Relaxed;
        CurrentSuperHintMode = isEasy ? SuperHintMode.On : SuperHintMode.Off;
        CurrentMissClickPenaltyMode = isEasy ? MissClickPenaltyMode.Off : MissClickPenaltyMode.On;
        CurrentHelpAndTooltipsMode = isGuided ? HelpAndTooltipsMode.ShowHelp | HelpAndTooltipsMode.ShowTooltips : HelpAndTooltipsMode.None;
        (CurrentTimeMode, CurrentHintMode, CurrentDefaultWordMode) = CurrentDifficulty switch
        {
            Difficulty.Easy => (TimeMode.None, HintMode.Unlimited, DefaultWordMode.Word),
            Difficulty.Relaxed => (TimeMode.Relaxed, HintMode.Unlimited, DefaultWordMode.FiftyFifty),
            Difficulty.Timed => (TimeMode.Timed, HintMode.OnePerLevel, DefaultWordMode.Riddle),
            _ => (TimeMode.Timed, HintMode.None, DefaultWordMode.Riddle),
        };
    }

    /// <summary>The chosen quality level, or the highest when none of the known ones is chosen.</summary>
    public int GetDefaultQualityLevel() =>
        (uint)GraphicsQuality < Renderer.QualityNames.Count ? GraphicsQuality : Renderer.QualityNames.Count - 1;

    /// <summary>Never louder than full volume nor quieter than silence, whatever a file has said.</summary>
    public float ConvertToDb(float volume) =>
        volume > 0 ? Math.Clamp(MathF.Log(volume) * (MinVolume / LogOfQuietestVolume), Mixer.Silent, 0) : Mixer.Silent;

    public bool GetCanShowHelp() => CurrentHelpAndTooltipsMode.HasFlag(HelpAndTooltipsMode.ShowHelp);

    /// <summary>Tooltips are switched off in every mode.</summary>
    public bool GetShowTooltips() => false;

    public PlayerSettings CreateTemp()
    {
        DestroyTemp();
        return Temp = (PlayerSettings)MemberwiseClone();
    }

    public void DestroyTemp() => Temp = null;
}
