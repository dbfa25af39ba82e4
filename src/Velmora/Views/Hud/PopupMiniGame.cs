using Brindlecove.UIKit;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>A few words that pop up over a game.</summary>
public sealed class PopupMiniGame : UIBehaviour
{
    internal UIMultiTextGroup label = null!;
    internal float inDuration;
    internal float stayDuration;
    internal float outDelay;
    internal float outDuration;

    /// <summary>Gives the wait until it has grown and been there long enough to read.</summary>
    public Wait Open(string text)
    {
        label.SetText(text);
        return NewSequence().Append(Node.ScaleTo(1, inDuration).From(Vector2.Zero)).AppendInterval(stayDuration);
    }

    public void Close() => Node.ScaleTo(0, outDuration).SetDelay(outDelay).OnComplete(Node.Destroy);
}
