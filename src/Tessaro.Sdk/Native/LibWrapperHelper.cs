namespace tqsdk.Native;

/// <summary>Turns the game's objects into the library's records and back.</summary>
internal static unsafe class LibWrapperHelper
{
    public static string? ReadText(nint text) => Marshal.PtrToStringUTF8(text);

    public static byte Flag(bool value) => value ? (byte)1 : (byte)0;

    public static nint CreateCConfig(Arena arena, Config config, Callbacks callbacks) => arena.Record(new CConfig
    {
        defaultAppConfig = arena.Text(config.defaultAppConfig),
        ios = arena.Record(default(CIOSConfig)),
        languageCode = arena.Text(config.languageCode),
        gdprFlowEnabled = Flag(config.gdprFlowEnabled),
        consentFlowEnabled = Flag(config.consentFlowEnabled),
        debugMode = Flag(config.debugMode),
        logLevel = config.logLevel,
        crashReportLogLevel = config.crashReportLogLevel,
        onMessageLogged = config.onMessageLogged is null ? 0 : callbacks.MessageLogged,
        onInitialized = config.onInitialized is null ? 0 : callbacks.Initialized,
        onGlobalIdUpdated = config.onGlobalIdUpdated is null ? 0 : callbacks.GlobalIdUpdated,
        onAudioChangeRequested = config.onAudioChangeRequested is null ? 0 : callbacks.AudioChangeRequested,
    });

    public static nint CreateCCheckpoint(Arena arena, Checkpoint checkpoint) => arena.Record(new CCheckpoint
    {
        id = checkpoint.getId(),
        data = arena.Texts(checkpoint.getData()),
        dataSize = 2 * (uint)(checkpoint.getData()?.Count ?? 0),
    });

    public static CheckpointResult CreateCheckpointResult(nint pointer)
    {
        var native = Read<CCheckpointResult>(pointer);
        return new CheckpointResult(
            native.checkpointId, native.canProceed != 0, native.shouldNotifyUser != 0,
            ReadText(native.notificationTitle), ReadText(native.notificationDescription), native.resultCode, ReadText(native.extraPayload));
    }

    public static QueryResult CreateQueryResult(nint pointer)
    {
        var native = Read<CQueryResult>(pointer);
        return new QueryResult(native.expectedAction, native.resultCode, ReadText(native.extraPayload));
    }

    public static AccountInfo CreateAccountInfo(nint pointer)
    {
        var native = Read<CAccountInfo>(pointer);
        return new AccountInfo(
            ReadText(native.id), ReadText(native.accessToken), ReadText(native.refreshToken),
            ReadText(native.email), native.emailValidated != 0, ReadText(native.name));
    }

    public static T Read<T>(nint pointer)
        where T : unmanaged => pointer == 0 ? throw new InvalidDataException($"The library gave no {typeof(T).Name}.") : *(T*)pointer;
}
