namespace tqsdk;

public enum CheckpointId : byte
{
    Unknown = 0,
    GameReady = 1,
    MainMenu = 2,
    MapScene = 3,
    LoginButton = 4,
    LogoutButton = 5,
    TQAppButton = 7,
    SupportButton = 8,
    PrivacyOptionsButton = 9,
    LevelStart = 13,
    LevelFinish = 14,
    ContentFinish = 15,
    DeleteAccount = 16,
    ManageAccount = 17,
    ManageMyData = 18,
}

/// <summary>What the SDK would do at a checkpoint.</summary>
public enum ActionType : byte
{
    None = 0,
    OpenTQApp = 1,
    ShowWebView = 2,
    ShowAd = 3,
    ShowAdPrivacyOptions = 4,
    OpenURL = 5,
    ShowAppOverlay = 6,
    RequestReview = 7,
    Logout = 10,
}

public enum ResultCode : byte
{
    Unknown = 0,
    Success = 1,
    NotInitialized = 2,
    NetworkError = 3,
    AlreadyDisplayed = 4,
    PromotionNotAvailable = 5,
    AdsDisabled = 7,
    PlacementNotAvailable = 8,
    CapReached = 9,
    NotLoadedYet = 10,
    NoFill = 11,
    ConsentDialogError = 12,
    LogInDialogError = 13,
    UserNotLoggedIn = 14,
    CheckpointNotQueryable = 15,
    CheckpointNotRunnable = 16,
}

public enum LogLevel : byte
{
    None = 0,
    Fatal = 1,
    Error = 2,
    Warn = 3,
    Info = 4,
    Debug = 5,
    All = 6,
}

public enum LevelStatus
{
    Unknown = 0,
    Won = 1,
    Lost = 2,
    Skipped = 3,
}

public static class Types
{
    public const string CHECKPOINT_KEY_LEVEL_NAME = "level_name";
    public const string CHECKPOINT_KEY_LEVEL_STATUS = "level_status";

    public static string toString(LevelStatus levelStatus) => levelStatus switch
    {
        LevelStatus.Won => "won",
        LevelStatus.Lost => "lost",
        LevelStatus.Skipped => "skipped",
        _ => "unknown",
    };
}

/// <summary>The data of a request. It reaches the library in the order in which it was added.</summary>
public sealed class KeyValueMap(IEnumerable<KeyValuePair<string, string>>? source = null) : OrderedDictionary<string, string>(source ?? []);

public readonly record struct CheckpointResult(
    CheckpointId checkpointId,
    bool canProceed,
    bool shouldNotifyUser = false,
    string? notificationTitle = null,
    string? notificationDescription = null,
    ResultCode resultCode = ResultCode.Success,
    string? extraPayload = null);

public readonly record struct QueryResult(ActionType expectedAction, ResultCode resultCode, string? extraPayload = null);

public readonly record struct AccountInfo(
    string? id, string? accessToken, string? refreshToken, string? email, bool emailValidated, string? name)
{
    // The text that a record makes of itself would hold the tokens.
    public override string ToString() => nameof(AccountInfo);
}

/// <summary>How the SDK is to start. Its callbacks are called on the main thread.</summary>
public sealed class Config
{
    public string defaultAppConfig { get; set; } = "";
    public string languageCode { get; set; } = "";
    public bool gdprFlowEnabled { get; set; } = true;
    public bool consentFlowEnabled { get; set; } = true;
    public bool debugMode { get; set; }
    public LogLevel logLevel { get; set; } = LogLevel.Fatal;
    public LogLevel crashReportLogLevel { get; set; } = LogLevel.Warn;
    public Action<LogLevel, string?, string?>? onMessageLogged { get; set; }
    public Action? onInitialized { get; set; }
    public Action<string?>? onGlobalIdUpdated { get; set; }
    public Action<bool>? onAudioChangeRequested { get; set; }
}
