/*
 * Holds the parts of the example dialog: the template fills the internal fields, and the
 * controller then reads NoButton and YesButton, which throw while their containers are null.
 */
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Velmora.Tests.Examples.Views;

public sealed class DialogExample : Dialog
{
    internal UIMultiTextGroup titleGroup = null!;
    internal Label body = null!;
    internal UIButtonContainer noButtonContainer = null!;
    internal UIButtonContainer yesButtonContainer = null!;

    public UIMultiTextGroup TitleGroup => titleGroup;
    public Label Body => body;
    public UIButton NoButton => noButtonContainer.Button;
    public UIButton YesButton => yesButtonContainer.Button;
}
