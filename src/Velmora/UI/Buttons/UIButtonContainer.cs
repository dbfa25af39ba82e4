using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>A button and its label, as views hold them.</summary>
public sealed class UIButtonContainer(UIButton button, Label? label) : UIBehaviour
{
    public UIButton Button => button;
    public Label? Label => label;

    public void SetTerm(string term) => label?.Term = term;

    public void SetActive(bool isActive) => Node.IsActive = isActive;

    /// <summary>Forces the disabled look, in which the button takes no pointer. Its own switch is not touched.</summary>
    public void SetDisabled() => button.Node.Get<UIButtonDisable>()?.SetDisable(true, forceOverride: true);

    public void ClearDisabled() => button.Node.Get<UIButtonDisable>()?.SetDisable(false, forceOverride: true);

    /// <summary>Grows from nothing as its <see cref="UIScaleOnStart"/> says; none without one.</summary>
    public Tween? DoScaleIn() => Node.Get<UIScaleOnStart>() is { } effect
        ? Node.ScaleTo(1, effect.duration).From(Vector2.Zero).SetDelay(effect.delay).SetEase(effect.ease)
        : null;
}
