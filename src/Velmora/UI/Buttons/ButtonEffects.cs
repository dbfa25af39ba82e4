using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>A flash that grows from a clicked button and fades.</summary>
public sealed class UIButtonSelected(Image selected) : Component, IUIButtonSelected
{
    internal float duration = 0.3f;
    internal float delay = 0;
    internal Vector2 scale = new(1.2f);
    internal Ease easing = Ease.OutCubic;

    public void ShowSelected()
    {
        selected.Node.IsActive = true;
        selected.FadeTo(0, duration).From(1).SetDelay(delay).SetEase(Ease.Linear);
        selected.Node.ScaleTo(scale, duration).From(Vector2.Zero).SetEase(easing).OnComplete(() => selected.Node.IsActive = false);
    }

    protected override void OnCreated() => selected.Node.IsActive = false;
}

/// <summary>Darkens a button while it is held down.</summary>
public sealed class UIButtonPressed(Image image) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) =>
        image.Wash = Color.Black.WithAlpha(Node.Require<UIButtonBehaviour>().IsInteractable() ? 0.22f : 0);

    public void OnPointerUp(PointerEvent pointer) => image.Wash = default;
}

/// <summary>Lets a button's container pulse for ever, with a ring that spreads from it.</summary>
public sealed class UIButtonContainerFocus(Image focusRing) : Component
{
    internal float delay = 0.2f;
    internal float pause = 0.2f;
    internal float scaleInDuration = 0.35f;
    internal float scaleOutDuration = 1.6f;
    internal Vector2 scale = new(1.05f);

    public void DoFocus() => NewSequence()
        .AppendInterval(delay + pause)
        .Append(Node.ScaleTo(scale, scaleInDuration))
        .Append(Node.ScaleTo(1, scaleInDuration))
        .Insert(scaleInDuration, focusRing.Node.ScaleTo(1, scaleOutDuration))
        .Insert(scaleInDuration, focusRing.FadeTo(0, scaleOutDuration))
        .SetLoops(Tween.Forever);

    protected override void OnStarted() => DoFocus();
}

/// <summary>Scales a button in and out; it can be pressed only while it is fully there. It starts hidden.</summary>
public sealed class UIButtonContainerScaler(UIButtonContainer uiButtonContainer) : Component
{
    internal float delay = 0;
    internal float duration = 0.25f;
    internal Ease ease = Ease.OutBack;
    internal Vector2 scale = Vector2.One;

    private Tween? scaling;

    public void SetActive(bool isActive)
    {
        if (isActive)
        {
            ScaleInAndEnable();
        }
        else
        {
            ScaleOutAndDisable();
        }
    }

    public void ScaleInAndEnable()
    {
        scaling?.Kill();
        uiButtonContainer.SetActive(true);
        scaling = uiButtonContainer.Node.ScaleTo(scale, duration).From(Vector2.Zero).SetDelay(delay).SetEase(ease)
            .OnComplete(() => uiButtonContainer.Button.interactable = true);
    }

    public void ScaleOutAndDisable()
    {
        scaling?.Kill();
        uiButtonContainer.Button.interactable = false;
        scaling = uiButtonContainer.Node.ScaleTo(0, duration).SetDelay(delay).SetEase(Ease.Linear)
            .OnComplete(() => uiButtonContainer.SetActive(false));
    }

    protected override void OnCreated() => uiButtonContainer.SetActive(false);
}

/// <summary>A panel of buttons at the bottom of the screen that slides out of view and back.</summary>
public sealed class UIButtonsSlideOut : UIBehaviour
{
    internal float delay = 0;
    internal float duration = 0.3f;
    internal Ease ease = Ease.OutQuad;

    private Vector2 startPosition;
    private Tween? tweener;

    public void Show() => MoveTo(startPosition);

    public void Hide() => MoveTo(startPosition with { Y = -Node.Height * Node.Pivot.Y });

    protected override void OnStarted() => startPosition = Node.AnchoredPosition;

    private void MoveTo(Vector2 position)
    {
        tweener?.Kill();
        tweener = Node.MoveAnchoredTo(position, duration).SetDelay(delay).SetEase(ease);
    }
}
