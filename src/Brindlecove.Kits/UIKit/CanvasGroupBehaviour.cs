namespace Brindlecove.UIKit;

/// <summary>An element that fades, and takes or refuses input, as a whole. It adds a canvas group to a node that has none.</summary>
public class CanvasGroupBehaviour : UIBehaviour
{
    public CanvasGroup CanvasGroup { get; private set; } = null!;

    public bool IsInteractable
    {
        get => CanvasGroup.Interactable;
        set => CanvasGroup.Interactable = value;
    }

    protected sealed override void OnAttached() => CanvasGroup = Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected sealed override void OnCreated() => PostAwake();

    /// <summary>The place for a subclass's work at creation.</summary>
    protected virtual void PostAwake()
    {
    }

    /// <summary>The factor by which content made for the reference layout covers this element.</summary>
    protected float CalcScale() =>
        ContentScaleFitter.TryGetScale(LayoutRect, out var scale) ? scale : LayoutRect.Width / Canvas.ReferenceSize.X;
}
