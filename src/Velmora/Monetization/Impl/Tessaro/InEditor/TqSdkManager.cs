using System.Globalization;
using Brindlecove.LogKit;
using tqsdk;

namespace Brindlecove.Velmora.Monetization.Impl.Tessaro.InEditor;

/// <summary>The SDK manager of a developer's build: it waits for nothing, and logs events in place of sending them.</summary>
public sealed class TqSdkManager(Sandbox sandbox) : TqSdkManagerBase, ITqSdkManager
{
    private static readonly ILog log = LogManager.GetLogger("TqSdkManager");

    public static void SendEvent(string eventName, IEnumerable<KeyValuePair<string, string>> eventParams)
    {
        log.LogMethod("eventName " + eventName);
        foreach (var (key, value) in eventParams)
        {
            log.Information("{Key} = {Value}", key, value);
        }
    }

#pragma warning disable IDE0060 // The level's numbers are taken as a caller has them; the log shows only the named values.
    public static void TrackEventLevelPlayed(int episodeIndex, int levelIndex, bool completed, KeyValueMap eventParams) =>
        SendEvent("level_played", eventParams);
#pragma warning restore IDE0060

    public Task<bool> GetIsPrivacyOptionsFormRequired()
    {
        log.Method();
        return Task.FromResult(true);
    }

    public Task ShowPrivacyOptionsForm()
    {
        log.Method();
        return Task.CompletedTask;
    }

    public bool GetIsInitialized()
    {
        log.LogMethod(string.Format(CultureInfo.InvariantCulture, "isInitialized {0}", isInitialized));
        return isInitialized;
    }

    public Task<bool> Initialize()
    {
        log.Method();
        sdk.initialize(new tqsdk.Config { logLevel = LogLevel.All, crashReportLogLevel = LogLevel.All });
        return Task.FromResult(isInitialized = true);
    }

    public Task CloseActiveWebView()
    {
        log.Method();
        sandbox.CloseWebView();
        return Task.CompletedTask;
    }
}
