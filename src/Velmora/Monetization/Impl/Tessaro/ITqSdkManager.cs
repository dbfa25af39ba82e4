namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

public interface ITqSdkManager
{
    Task<bool> GetIsPrivacyOptionsFormRequired();

    Task ShowPrivacyOptionsForm();

    bool GetIsInitialized();

    /// <returns>False when the SDK cannot be had. The game is then played without it.</returns>
    Task<bool> Initialize();
}
