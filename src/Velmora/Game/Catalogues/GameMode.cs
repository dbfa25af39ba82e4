using Brindlecove.Velmora.HelpInfo;

namespace Brindlecove.Velmora.Game;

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
