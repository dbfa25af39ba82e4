using Brindlecove.LogKit;
using Brindlecove.Velmora.Player;
using tqsdk;

namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

/// <summary>Starts the publisher's SDK and the crash reports, and does what the SDK asks of the game.</summary>
public sealed class TqSdkManager : TqSdkManagerBase, ITqSdkManager
{
    private const string AppConfigResource = "tqsdk-config-android";

    private static readonly ILog log = LogManager.GetLogger("TqSdkManager");

    [Inject] private readonly PlayerProfiles playerProfiles = null!;
    [Inject] private readonly PlayerSettings playerSettings = null!;
    [Inject] private readonly ICrashReporting crashReporting = null!;

    private Task<bool>? initialization;

    /// <summary>Tries once in a run: every screen asks again, and what was missing for the first is missing for them all.</summary>
    public Task<bool> Initialize()
    {
        log.Method();
        return initialization ??= InitializeOnce();
    }

    public bool GetIsInitialized()
    {
        log.Method("isInitialized {IsInitialized}", isInitialized);
        return isInitialized;
    }

    public Task<bool> GetIsPrivacyOptionsFormRequired()
    {
        var isRequired = sdk.isPrivacyOptionsFormRequired();
        log.Method("isPrivacyOptionsFormRequired {IsPrivacyOptionsFormRequired}", isRequired);
        return Task.FromResult(isRequired);
    }

    public async Task ShowPrivacyOptionsForm()
    {
        log.Method();
        var dismissal = new TaskCompletionSource<ResultCode>();
        sdk.showPrivacyOptionsForm(dismissal.SetResult);
        log.Method("resultcode {Resultcode}", await dismissal.Task);
    }

#pragma warning disable IDE0051 // The SDK's configuration has no slot for this yet, so it is not registered.
    private static void OnConsentFlowFinished(ResultCode resultCode) =>
        log.LogFormat(LogType.Log, "resultCode {0}", resultCode);
#pragma warning restore IDE0051

    /// <summary>Read once, handed over, and let go: the library keeps its own copy.</summary>
    private static async Task<string> GetDefaultAppConfig()
    {
        log.Information("loading... {fileName}", AppConfigResource);
        var text = await Engine.Resources.LoadAsync<string>(AppConfigResource)
            ?? throw new FileNotFoundException($"{AppConfigResource} not found");
        Engine.Resources.Unload<string>(AppConfigResource);
        return text;
    }

    /// <summary>A failure reaches every caller, each of which goes on without the SDK.</summary>
    private async Task<bool> InitializeOnce()
    {
        sdk.initialize(new tqsdk.Config
        {
            logLevel = LogLevel.All,
            crashReportLogLevel = LogLevel.All,
            defaultAppConfig = await GetDefaultAppConfig(),
            gdprFlowEnabled = false,
            onInitialized = OnInitialized,
            // The id names the player to the publisher, so the log tells only that it came.
            onGlobalIdUpdated = _ => log.Method("newGlobalid"),
            onAudioChangeRequested = mute =>
                playerProfiles.MuteAudio(mute || playerSettings.IsMusicMuted, mute || playerSettings.IsSfxMuted),
        });
        await InitializeCrashReporting();
        await Wait.Until(() => isInitialized);
        return true;
    }

    private async Task InitializeCrashReporting()
    {
        var isAvailable = await crashReporting.CheckAndFixDependencies();
        log.Method("dependencyStatus {DependencyStatus}", isAvailable);
        if (!isAvailable)
        {
            log.Error("Could not resolve all dependencies of the crash reports: {DependencyStatus}", isAvailable);
            return;
        }

        crashReporting.LogLevel = LogLevel.Debug;
        crashReporting.ReportUncaughtExceptionsAsFatal();
    }

    private void OnInitialized()
    {
        log.Method("TessaroSDK.getVersionVerboseString() {Version}", TessaroSDK.getVersionVerboseString());
        isInitialized = true;
    }
}
