/*
 * Gives calling code the parts of four dialogs: a confirmation, a notification, a skip question
 * and a choice between skip, abort and restart. The dialogs hold no logic of their own; callers
 * set the texts and attach handlers to the buttons. Most buttons sit inside a container and are
 * read through it on each access, so the container fields must be assigned before a button
 * property is used.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogConfirmation : Dialog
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

/// <summary>
/// Button is a label here, not a UIButton, so callers can set its text but get no click event from
/// it.
/// </summary>
public sealed class DialogNotification : Dialog
{
    internal UIMultiTextGroup titleGroup = null!;
    internal Label body = null!;
    internal Label button = null!;

    public UIMultiTextGroup TitleGroup => titleGroup;
    public Label Body => body;
    public Label Button => button;
}

public sealed class DialogSkip : Dialog
{
    internal UIMultiTextGroup titleGroup = null!;
    internal UIButtonContainer skipButtonContainer = null!;
    internal UIButtonContainer abortButtonContainer = null!;
    internal Node skipPanel = null!;

    public UIMultiTextGroup TitleGroup => titleGroup;
    /// <summary>
    /// Exposed beside SkipButton so that callers can act on the whole container and not only on the
    /// button inside it.
    /// </summary>
    public UIButtonContainer SkipButtonContainer => skipButtonContainer;
    public UIButton SkipButton => skipButtonContainer.Button;
    public UIButton AbortButton => abortButtonContainer.Button;
    public Node SkipPanel => skipPanel;
}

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
