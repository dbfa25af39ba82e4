/*
 * Fills, sizes and places the tooltip panel. TooltipManager calls SetText first, then activates
 * the node, then calls Open to play the opening transition. Close plays the closing one and
 * switches the node off when it ends. OnFrame keeps the panel at the pointer.
 */
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>The one tooltip panel. It follows the pointer, and always opens towards the middle of the screen.</summary>
public sealed class Tooltip : CanvasGroupBehaviour
{
    internal Label headerField = null!;
    internal Label contentField = null!;
    internal float preferredWidth;
    internal int characterWrapLimit;
    internal TransitionState openTransitionState = new();
    internal TransitionState closeTransitionState = new();

    [Inject] private readonly UICanvas uiCanvas = null!;

    private UIAnimController animation = null!;

    public void SetText(string content, string? header)
    {
        headerField.Node.IsActive = !string.IsNullOrEmpty(header);
        headerField.Text = headerField.Node.IsActive ? Terms.Translate(header!) : "";
        contentField.Text = Terms.Translate(content);
        // The longer text decides: with a limit of 40, 40 characters keep their own width and 41
        // take preferredWidth.
        var wraps = Math.Max(headerField.Text.Length, contentField.Text.Length) > characterWrapLimit;
        var textWidth = MathF.Max(headerField.PreferredSize.X, contentField.PreferredSize.X);
        Node.Width = wraps ? preferredWidth : MathF.Ceiling(textWidth) + Node.Require<StackLayout>().Padding.Total.X;
    }

    public void Open()
    {
        // A closing fade leaves the opacity at 0, which a scale or move opening would not raise.
        CanvasGroup.Alpha = 1;
        animation.Play(CanvasGroup, Vector2.Zero, openTransitionState, AnimationType.In);
    }

    public void Close()
    {
        if (Node.IsActiveInHierarchy)
        {
            // Opening again during this transition kills it, so the callback does not switch off
            // the reopened panel.
            animation.Play(CanvasGroup, Vector2.Zero, closeTransitionState, AnimationType.Out).OnComplete(() => Node.IsActive = false);
        }
    }

    protected override void PostAwake() => (animation, Node.IsActive) = (new UIAnimController(uiCanvas), false);

    protected override void OnFrame()
    {
        // The pivot is the pointer's share of the screen: at three quarters of the width it is
        // 0.75, so three quarters of the panel lie left of the pointer.
        Node.Pivot = Engine.Input.PointerPosition / new Vector2(Engine.Screen.Width, Engine.Screen.Height);
        Node.LocalPosition = Node.Parent!.FromScreen(Engine.Input.PointerPosition);
    }
}
