/*
 * Gives derived dialogs an apply and a cancel button, each reached through its container, so both
 * container fields must be assigned before ApplyButton or CancelButton is read.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>A dialog with an apply and a cancel button.</summary>
public class DialogSettingsBase : Dialog
{
    internal UIButtonContainer applyButtonContainer = null!;
    internal UIButtonContainer cancelButtonContainer = null!;

    public UIButton ApplyButton => applyButtonContainer.Button;
    public UIButton CancelButton => cancelButtonContainer.Button;
    public UIButtonContainer ApplyButtonContainer => applyButtonContainer;
    public UIButtonContainer CancelButtonContainer => cancelButtonContainer;
}
