using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The privacy notice of the first start, which can be read in another language. Closing it in any way accepts it.</summary>
public sealed class DialogPrivacy(Func<Views.DialogPrivacy> prefab) : DialogBase<DialogPrivacy, Views.DialogPrivacy>(prefab)
{
    [Inject] private readonly DialogSettingsLanguages dialogSettingsLanguages = null!;

    protected override void Setup() => dialogView.LanguagesButton.Clicked.Set(() => OpenOver(dialogSettingsLanguages.Load()));
}
