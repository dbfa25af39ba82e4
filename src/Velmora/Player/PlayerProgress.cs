using System.Text.Json;
using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Player;

/// <summary>
/// All that the game remembers of one profile's play. The properties are the members of "player_progress.json", in its order.
/// Only <see cref="OnGameModeComplete"/> saves by itself.
/// </summary>
public sealed partial class PlayerProgress
{
    public const string Items = "items";
    public const string SpecialItems = "specialItems";
    public const string BonusItems = "bonusItems";
    public const string HiddenItems = "hiddenItems";

    private static readonly ILog log = LogManager.GetLogger("PlayerProgress");

    // A float stops growing by a frame's time after some days of play, so the sum is kept wider than it is stored.
    private double totalTime;

    public Dictionary<string, PlayerSceneData> Scenes { get; set; } = [];

    /// <summary>The location being played; none in a game of the bonus map.</summary>
    [EmptyIsDefault]
    public string? CurrentSceneName { get; set; }

    /// <summary>The chosen form of word levels: "word", "5050" or "riddle".</summary>
    [EmptyIsDefault]
    public string? CurrentModeSelectMode { get; set; }

    public int TotalScore { get; set; }
    public int TotalBonusScore { get; set; }

    public float TotalTime
    {
        get => (float)totalTime;
        set => totalTime = value;
    }

    public int BonusMapSeed { get; set; }
    public int BonusMapGroup { get; set; }
    public int MapGroup { get; set; }
    public bool IsBonusMiniGamesUnlocked { get; set; }
    public bool IsUnlimitedModeUnlocked { get; set; }
    public bool IsFinaleUnlocked { get; set; }
    public bool IsDebugItemsEnabled { get; set; }
    public bool IsDebugWordOnlySceneLevels { get; set; }

    /// <summary>The layout paths of the completed games of the bonus map.</summary>
    public HashSet<string> BonusMiniGamesPlayed { get; set; } = [];

    /// <summary>For each game mode, the level number that its next new level gets.</summary>
    public Dictionary<string, int> GameModeLevel { get; set; } = [];

    public Dictionary<string, int> OpenedDialogs { get; set; } = [];
    public Dictionary<string, int> OpenedHelp { get; set; } = [];
    public Dictionary<string, int> Tooltips { get; set; } = [];
    public Dictionary<string, bool> FirstTimeFound { get; set; } = [];

    /// <summary>The unlocked achievements, each with whether the map has announced it.</summary>
    public Dictionary<string, bool> Achievements { get; set; } = [];

    public static string GetFileName(string profilePath) => Path.Combine(profilePath, "player_progress.json");

    /// <summary>
    /// Reads another profile's progress just to look at it. A damaged file gives an empty progress and stays where it is.
    /// </summary>
    public static PlayerProgress Peek(string profilePath)
    {
        var progress = new PlayerProgress();
        try
        {
            if (File.Exists(GetFileName(profilePath)))
            {
                progress.Merge(File.ReadAllText(GetFileName(profilePath)));
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            log.Log(LogType.Warning, $"{GetFileName(profilePath)} cannot be read: {exception.Message}");
        }

        return progress;
    }

    public void AddPlayTime(float seconds) => totalTime += seconds;

    /// <summary>Makes this the progress of a new profile, with a new order of the bonus map.</summary>
    public void Clear()
    {
        (Scenes, BonusMiniGamesPlayed, GameModeLevel, FirstTimeFound, Achievements) = ([], [], [], [], []);
        (OpenedDialogs, OpenedHelp, Tooltips) = ([], [], []);
        BonusMapSeed = Engine.Current.Random.Next(1, int.MaxValue);
        TotalTime = TotalScore = TotalBonusScore = BonusMapGroup = MapGroup = 0;
        IsBonusMiniGamesUnlocked = IsUnlimitedModeUnlocked = IsFinaleUnlocked = IsDebugItemsEnabled = IsDebugWordOnlySceneLevels = false;
        CurrentSceneName = CurrentModeSelectMode = "";
    }

    /// <summary>Merges the profile's file into this object. A damaged file is set aside and changes nothing.</summary>
    public void Load(string profilePath) => SafeFile.ReadOrSetAside(GetFileName(profilePath), Merge, Journal.Current);

    /// <summary>A failure is logged and leaves the old file whole.</summary>
    public void Save(string profilePath) =>
        PlayerFiles.Write(GetFileName(profilePath), JsonSerializer.Serialize(this, JsonDocuments.Sparse), log);

    private void Merge(string json) => JsonDocuments.Populate(this, json, skipDefaults: true);

    public sealed class PlayerSceneData
    {
        public bool IsSpecialItemFound { get; set; }
        public bool IsBonusItemFound { get; set; }
        public bool IsComplete { get; set; }
        public bool IsUnlimitedModeComplete { get; set; }

        /// <summary>How often the level list was begun again.</summary>
        public int Passes { get; set; }

        public int UnlimitedModePasses { get; set; }

        /// <summary>The next level of the main run.</summary>
        public int LevelIndex { get; set; }

        public int UnlimitedModeLevelIndex { get; set; }
        public Dictionary<string, PlayerItemCount>? ItemCounts { get; set; }
        public List<int>? SpecialItemOrder { get; set; }

        /// <summary>The special item was missed last time, so a tip is due.</summary>
        public bool ShowSpecialItemHint { get; set; }

        public List<PlayerLevelProgress>? LevelProgress { get; set; }
    }

    public sealed class PlayerLevelProgress
    {
        /// <summary>The best time; 0 when the level has only been skipped.</summary>
        public float Time { get; set; }

        public int Score { get; set; }
        public int GameModeLevel { get; set; }
        public string? GameMode { get; set; }
        public bool IsCollectorsEdition { get; set; }
        public bool IsSkipped { get; set; }
        public int HintCount { get; set; }
    }
}
