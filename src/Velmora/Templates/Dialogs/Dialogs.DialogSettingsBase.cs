/*
 * Gives a settings view its two closing buttons; Choice returns them in the order of its terms,
 * cancel first.
 */
namespace Brindlecove.Velmora.Templates;

/// <summary>The templates of the dialogs' views.</summary>
public static partial class Dialogs
{
    private static void ApplyOrCancel(this Node body, Views.DialogSettingsBase view) =>
        (view.cancelButtonContainer, view.applyButtonContainer) = body.Choice("BTN_CANCEL", "BTN_APPLY");
}
