using Brindlecove.Velmora.HelpInfo;

namespace Brindlecove.Velmora.Game;

public enum GameModeType
{
    /// <summary>Played in the location's own picture.</summary>
    Scene = 0,

    /// <summary>Played in a scene of its own.</summary>
    PuzzleGame = 1,
    MiniGame = PuzzleGame,
}

/// <summary>The form of a hidden-object level's list.</summary>
public enum SceneMode
{
    None = 0,
    Word = 1,
    Scramble = 2,
    MissingLetters = 3,
    Silhouette = 4,
    AlphaSort = 5,
}

/// <summary>One way to play a level. Its asset name matters; see <see cref="GameModeEx"/>.</summary>
public sealed class GameMode : Asset
{
    public const string Folder = "GameModes";

    public enum EditorTypes
    {
        None = 0,

        /// <summary>The mode takes its layout from a level list.</summary>
        ResourcePathEditor = 1,
        SceneModeInfoEditor = 2,
    }

    public GameModeType GameModeType { get; init; }
    public SceneMode SceneMode { get; init; }
    public Sprite? Thumbnail { get; init; }
    public bool IsNightMode { get; init; }
    public HelpMenu? HelpMenu { get; init; }

    /// <summary>The term of its name. "HELP_" + this + "_DESC" describes it.</summary>
    public string TextId { get; init; } = "";

    /// <summary>The scene of a mini-game.</summary>
    public string PlayScene { get; init; } = "";

    public string ResourceType { get; init; } = "";
    public EditorTypes EditorType { get; init; }

    /// <summary>With <see cref="AltWeighting"/>, what a level takes when the player picks this mode in place of its own.</summary>
    public float SplitWeighting { get; init; }

    public float AltWeighting { get; init; }
    public int MaxCount { get; init; } = 1;

    public static GameMode? Load(string? name) => Engine.Current.Resources.Load<GameMode>($"{Folder}/{name}");
}

public static class GameModeEx
{
    public const string Word = "word";
    public const string FiftyFifty = "5050";
    public const string Riddle = "riddle";

    public static bool GetIsWord(this GameMode gameMode) => gameMode.Name == Word;

    public static bool GetIsSequence(this GameMode gameMode) => gameMode.Name == "sequence";

    public static bool GetIsUnlimited(this GameMode gameMode) => gameMode.Name.Contains("unlimited", StringComparison.Ordinal);

    public static bool GetIs5050(this GameMode gameMode) => gameMode.Name.Contains(FiftyFifty, StringComparison.Ordinal);

    public static bool GetIsRiddle(this GameMode gameMode) => gameMode.Name.Contains(Riddle, StringComparison.Ordinal);
}
