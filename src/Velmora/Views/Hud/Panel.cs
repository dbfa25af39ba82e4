using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>A bar of a screen. Building its move puts it off the screen at once.</summary>
public sealed class Panel : UIPanel
{
    public Tween DoMoveIn() => CreateMove(Node.AnchoredPosition, AnimationType.In);
}
