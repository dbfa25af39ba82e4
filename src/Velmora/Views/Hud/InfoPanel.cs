using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

/// <summary>A panel of text with a title, which can be closed and paged back and forth.</summary>
public sealed class InfoPanel : UIBehaviour
{
    internal Button closeButton = null!;
    internal Button prevButton = null!;
    internal Button nextButton = null!;
    internal Label title = null!;
    internal Label body = null!;

    public Button CloseButton => closeButton;
    public Button PrevButton => prevButton;
    public Button NextButton => nextButton;

    public void SetText(string titleText, string bodyText) => (title.Text, body.Text) = (titleText, bodyText);
}
