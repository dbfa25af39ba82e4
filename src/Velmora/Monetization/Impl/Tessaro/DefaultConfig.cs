namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

/// <summary>The SDK's defaults for a build.</summary>
public sealed class DefaultConfig : Asset
{
    public bool AdsEnabled { get; init; }
    public IReadOnlyList<string> TestDevices { get; init; } = [];
}
