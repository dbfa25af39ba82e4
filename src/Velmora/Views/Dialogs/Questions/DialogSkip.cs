/*
 * Gives callers the parts of a skip question. Skip is reachable both as a button and as its
 * container, and SkipPanel as a node, so that callers can control those as a whole.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSkip : Dialog
{
    internal UIMultiTextGroup titleGroup = null!;
    internal UIButtonContainer skipButtonContainer = null!;
    internal UIButtonContainer abortButtonContainer = null!;
    internal Node skipPanel = null!;

    public UIMultiTextGroup TitleGroup => titleGroup;
    public UIButtonContainer SkipButtonContainer => skipButtonContainer;
    public UIButton SkipButton => skipButtonContainer.Button;
    public UIButton AbortButton => abortButtonContainer.Button;
    public Node SkipPanel => skipPanel;
}
