/*
 * Pairs a checkpoint id with optional string data, and is built only through the static factories
 * because the constructor is private. Most factories pass the caller's map straight through, while
 * levelStart and levelFinish build a new one to add their own entries. The SDK side reads both
 * back with getId and getData.
 */
namespace tqsdk;

/// <summary>A request to the SDK: a moment of the game, and what there is to say about it.</summary>
public sealed class Checkpoint
{
    private readonly CheckpointId _id;
    /// <summary>
    /// Null when a plain factory got no extra; otherwise the caller's own map, so later changes to
    /// it show here.
    /// </summary>
    private readonly KeyValueMap? _data;

    private Checkpoint(CheckpointId id, KeyValueMap? data) => (_id, _data) = (id, data);

    public static Checkpoint gameReady(KeyValueMap? extra = null) => new(CheckpointId.GameReady, extra);

    public static Checkpoint mainMenu(KeyValueMap? extra = null) => new(CheckpointId.MainMenu, extra);

    public static Checkpoint mapScene(KeyValueMap? extra = null) => new(CheckpointId.MapScene, extra);

    public static Checkpoint loginButton(KeyValueMap? extra = null) => new(CheckpointId.LoginButton, extra);

    public static Checkpoint logoutButton(KeyValueMap? extra = null) => new(CheckpointId.LogoutButton, extra);

    public static Checkpoint tqAppButton(KeyValueMap? extra = null) => new(CheckpointId.TQAppButton, extra);

    public static Checkpoint supportButton(KeyValueMap? extra = null) => new(CheckpointId.SupportButton, extra);

    public static Checkpoint privacyOptionsButton(KeyValueMap? extra = null) => new(CheckpointId.PrivacyOptionsButton, extra);

    public static Checkpoint contentFinish(KeyValueMap? extra = null) => new(CheckpointId.ContentFinish, extra);

    public static Checkpoint deleteAccount(KeyValueMap? extra = null) => new(CheckpointId.DeleteAccount, extra);

    public static Checkpoint manageAccount(KeyValueMap? extra = null) => new(CheckpointId.ManageAccount, extra);

    public static Checkpoint manageMyData(KeyValueMap? extra = null) => new(CheckpointId.ManageMyData, extra);

    /// <summary>
    /// Copies extra first, leaving the caller's map untouched. Add throws if extra already holds
    /// the level name key.
    /// </summary>
    public static Checkpoint levelStart(string levelName, KeyValueMap? extra = null) =>
        new(CheckpointId.LevelStart, new KeyValueMap(extra) { { Types.CHECKPOINT_KEY_LEVEL_NAME, levelName } });

    /// <summary>
    /// The status is stored as text, after the name, because the map holds only strings.
    /// </summary>
    public static Checkpoint levelFinish(string levelName, LevelStatus levelStatus, KeyValueMap? extra = null) =>
        new(CheckpointId.LevelFinish, new KeyValueMap(extra)
        {
            { Types.CHECKPOINT_KEY_LEVEL_NAME, levelName },
            { Types.CHECKPOINT_KEY_LEVEL_STATUS, Types.toString(levelStatus) },
        });

    public CheckpointId getId() => _id;

    public KeyValueMap? getData() => _data;
}
