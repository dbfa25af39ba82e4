/*
 * Adds create and select buttons and a toggle group to the scrolling list it inherits, for calling
 * code to wire up.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSelectPlayer : ListDialog
{
    public UIButton CreateNewPlayerButton { get; internal set; } = null!;
    public UIButton SelectPlayerButton { get; internal set; } = null!;
    public UIToggleGroup ToggleGroup { get; internal set; } = null!;
}
