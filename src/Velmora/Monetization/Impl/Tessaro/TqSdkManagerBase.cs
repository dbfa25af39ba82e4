/*
 * Holds what an SDK manager shares with its subclasses: the injected SDK, the flag for a finished
 * start, which starts false and is theirs to set, and the notice shown for a failure.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using tqsdk;

namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

public abstract class TqSdkManagerBase : Component
{
    [Inject] protected readonly TessaroSDK sdk = null!;

    protected bool isInitialized;

    private static readonly ILog log = LogManager.GetLogger("TqSdkManagerBase");

    [Inject] private readonly ConnectionManager connectionManager = null!;

    /// <summary>Tells the player of one of the SDK's failures. Completes when the notice is up.</summary>
    public Task ShowError(ResultCode errorCode, Action? onComplete)
    {
        log.Method("errorCode {ErrorCode}", errorCode);
        var notice = errorCode switch
        {
            ResultCode.NetworkError => "NO_INTERNET",
            ResultCode.NotLoadedYet => "ADS_NO_LOAD",
            ResultCode.NoFill => "ADS_NO_FILL",
            _ => "NO_BACKEND_SERVICES",
        };
        // The result code picks one stem for both texts: NoFill gives ADS_NO_FILL_TITLE and
        // ADS_NO_FILL_BODY. A code without a case of its own falls to NO_BACKEND_SERVICES.
        return connectionManager.Show(onComplete, $"{notice}_TITLE", $"{notice}_BODY", "BTN_CONTINUE");
    }
}
