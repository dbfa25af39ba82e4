using Brindlecove.LogKit;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

public sealed class TessaroImplStartup : BaseImplStartup
{
    public const string ConsentKey = "gdpr";

    private static readonly ILog log = LogManager.GetLogger("TessaroImplStartup");

    [Inject] private readonly ITqSdkManager sdkManager = null!;
    [Inject] private readonly DialogPrivacy dialogPrivacy = null!;
    [Inject] private readonly BusyIndicator busyIndicator = null!;

    public override Task<bool> GetIsInitialized() => Task.FromResult(sdkManager.GetIsInitialized());

    /// <summary>It leaves the busy indicator showing; the next screen hides it.</summary>
    public override async Task Init()
    {
        log.Method();
        if (await GetIsInitialized())
        {
            return;
        }

        // An SDK that has already failed answers at once, and then there is nothing to be busy with.
        var initialization = sdkManager.Initialize();
        if (!initialization.IsCompleted && !busyIndicator.IsEnabled)
        {
            busyIndicator.ShowBusy(true);
        }

        await initialization;
    }

    public override async Task ShowPrivacyOptionsForm()
    {
        if (await sdkManager.GetIsPrivacyOptionsFormRequired())
        {
            busyIndicator.ShowBusy(false);
            await sdkManager.ShowPrivacyOptionsForm();
        }
    }

    /// <summary>Once on a device. However the notice is closed, it has been seen.</summary>
    public override async Task ShowPrivacyDialog()
    {
        var isAccepted = Engine.Preferences.GetInt(ConsentKey) == 1;
        log.Information("show privacy gdpr {GdprAccepted}", isAccepted);
        if (!isAccepted)
        {
            busyIndicator.ShowBusy(false);
            await dialogPrivacy.Load().OpenModal();
            Engine.Preferences.Set(ConsentKey, 1);
            Engine.Preferences.Flush();
        }
    }
}
