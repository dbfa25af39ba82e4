namespace Brindlecove.Velmora.Views;

/// <summary>A bar of a screen. Building one of its moves puts it at that move's start at once.</summary>
public sealed class Panel : UIPanel
{
    public Tween DoMoveIn() => CreateMove(Node.AnchoredPosition, AnimationType.In);

    public Tween DoMoveOut() => CreateMove(Node.AnchoredPosition, AnimationType.Out);
}
