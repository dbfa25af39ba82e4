/*
 * Shows progress as a text and a filled bar, and leaves the fading to FadingOverlay.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>The bar that fills while a level loads.</summary>
public sealed class LoadingProgressManager : FadingOverlay
{
    internal Label loadingValue = null!;
    internal Image loadingFill = null!;

    public void ShowLoading(bool isEnabled) => Show(isEnabled);

    public void SetLoadingProgress(float progress)
    {
        // P0 multiplies by 100, so 0.5 reads as 50 percent, while the fill takes 0.5 as it is.
        loadingValue.Text = progress.ToString("P0", Translator.Culture(Engine.Translator.LanguageCode));
        loadingFill.FillAmount = progress;
    }

    protected override void PostAwake()
    {
        base.PostAwake();
        SetLoadingProgress(0);
    }
}
