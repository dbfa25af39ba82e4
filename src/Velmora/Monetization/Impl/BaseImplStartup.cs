using Brindlecove.LogKit;
using Brindlecove.Monetization;

namespace Brindlecove.Velmora.Monetization.Impl;

/// <summary>Start-up without a publisher: nothing to initialise and nothing to consent to.</summary>
public class BaseImplStartup : Component, IMonetizationStartup
{
    private static readonly ILog log = LogManager.GetLogger("BaseImplStartup");

    public virtual Task<bool> GetIsInitialized()
    {
        log.Method();
        return Task.FromResult(false);
    }

    public virtual Task Init()
    {
        log.Method();
        return Task.CompletedTask;
    }

    public virtual Task ShowPrivacyOptionsForm()
    {
        log.Method();
        return Task.CompletedTask;
    }

    public virtual Task ShowPrivacyDialog()
    {
        log.Method();
        return Task.CompletedTask;
    }
}
