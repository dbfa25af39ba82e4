/*
 * Gives callers the texts of a question with three answers: skip, abort and restart. Each button
 * is read through its container, which must be assigned before the property is used.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogRestartOrMap : Dialog
{
    internal UIMultiTextGroup titleGroup = null!;
    internal Label body = null!;
    internal UIButtonContainer skipButtonContainer = null!;
    internal UIButtonContainer abortButtonContainer = null!;
    internal UIButtonContainer restartButtonContainer = null!;

    public UIMultiTextGroup TitleGroup => titleGroup;
    public Label Body => body;
    public UIButton SkipButton => skipButtonContainer.Button;
    public UIButton AbortButton => abortButtonContainer.Button;
    public UIButton RestartButton => restartButtonContainer.Button;
}
