using System.Diagnostics.CodeAnalysis;
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>
/// A control that reacts while its own switch is on and every enclosing group allows it. Its hover look, click effect, sound
/// and disabled look are components beside it.
/// </summary>
public abstract class UIButtonBehaviour : UIBehaviour, IHoverHandler, IClickHandler, IGroupListener
{
    /// <summary>Above 0, only pixels of its image at least this opaque take the pointer.</summary>
    internal float alphaHitTest = 0;

    private IUIButtonHighlight[] uiButtonHighlights = [];
    private IUIButtonSelected[] uiButtonSelected = [];
    private IUIButtonAudio? uiButtonAudio;
    private bool groupsAllowInteraction = true;
    private bool isInteractable = true;

    /// <summary>The button's own switch.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A control that can be switched off answers to this name.")]
    public bool interactable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            if (!value && Engine.Pointers.Selected == Node)
            {
                Engine.Pointers.Selected = null;
            }

            ShowDisabledLook();
        }
    }

    /// <summary>Whether a click would count now.</summary>
    public bool IsInteractable() => groupsAllowInteraction && isInteractable;

    /// <summary>Screens call this after they change <see cref="interactable"/>; the button has nothing to do then.</summary>
    public void CheckIfMouseOver()
    {
    }

    public void SetHighlights(bool isEnabled) => Array.ForEach(uiButtonHighlights, highlight => highlight.SetHighlight(isEnabled));

    public void OnGroupChanged()
    {
        groupsAllowInteraction = CanvasGroup.AllowInteraction(Node);
        ShowDisabledLook();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (IsInteractable())
        {
            SetHighlights(true);
        }
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (IsInteractable())
        {
            SetHighlights(false);
        }
    }

    public abstract void OnPointerClick(PointerEvent pointer);

    protected override void OnCreated()
    {
        uiButtonHighlights = [.. Node.GetAll<IUIButtonHighlight>()];
        uiButtonSelected = [.. Node.GetAll<IUIButtonSelected>()];
        uiButtonAudio = Node.Get<IUIButtonAudio>();
    }

    protected override void OnStarted() => Node.Get<Image>()?.AlphaHitThreshold = alphaHitTest;

    protected void ShowSelected() => Array.ForEach(uiButtonSelected, effect => effect.ShowSelected());

    protected void PlaySfx() => uiButtonAudio?.PlaySfx();

    private void ShowDisabledLook() => Node?.Get<UIButtonDisable>()?.SetDisable(!IsInteractable(), forceOverride: false);
}
