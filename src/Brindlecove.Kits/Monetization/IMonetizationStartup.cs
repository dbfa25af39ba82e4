namespace Brindlecove.Monetization;

/// <summary>Starts the publisher's services, and asks for the consent they need.</summary>
public interface IMonetizationStartup
{
    Task<bool> GetIsInitialized();

    Task Init();

    Task ShowPrivacyOptionsForm();

    Task ShowPrivacyDialog();
}
