/*
 * Gives callers the title, body and button text of a notification; Button is a label, not a
 * clickable UIButton.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogNotification : Dialog
{
    internal UIMultiTextGroup titleGroup = null!;
    internal Label body = null!;
    internal Label button = null!;

    public UIMultiTextGroup TitleGroup => titleGroup;
    public Label Body => body;
    public Label Button => button;
}
