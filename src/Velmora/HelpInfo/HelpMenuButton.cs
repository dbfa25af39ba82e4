using Brindlecove.UIKit;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.HelpInfo;

/// <summary>One tab of the help dialog.</summary>
public sealed class HelpMenuButton : UIBehaviour
{
    internal UIButtonContainer uiButtonContainer = null!;
    internal Node dropDown = null!;
    internal Graphic selectedFace = null!;
    internal int minWidth;
    internal float margin;
    internal float durationIn;
    internal float durationOut;
    internal Ease ease;

    public HelpMenu HelpMenu { get; set; } = null!;
    public Label Label => uiButtonContainer.Label!;
    public UIButton Button => uiButtonContainer.Button;
    public bool IsSelected => Label.Style.HasFlag(FontStyle.Underline);

    public void SetIsSelected(bool isSelected)
    {
        Label.Style = isSelected ? Label.Style | FontStyle.Underline : Label.Style & ~FontStyle.Underline;
        selectedFace.Enabled = isSelected;
    }

    public void SetHasDropDown(bool hasDropDown) => dropDown.IsActive = hasDropDown;

    public void AdjustSize() => Node.Width = MathF.Max(minWidth, MathF.Floor(Label.PreferredSize.X + 2 * margin));

    public Tween AnimIn() => Node.ScaleTo(1, durationIn).From(Vector2.Zero).SetEase(ease);

    public Tween AnimOut() => Node.ScaleTo(0, durationOut).SetEase(Ease.Linear);
}
