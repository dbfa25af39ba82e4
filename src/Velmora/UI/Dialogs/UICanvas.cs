using Brindlecove.UIKit;

namespace Brindlecove.Velmora.UI;

/// <summary>The canvas that holds the dialogs and badges.</summary>
public sealed class UICanvas : UIBehaviour
{
    [Inject] private readonly Views.Dialog.Factory dialogFactory = null!;

    /// <summary>The whole screen, in canvas units.</summary>
    public Rect Rect => Node.Rect;

    public TDialog LoadDialog<TDialog>(Func<TDialog> template)
        where TDialog : UICanvasGroup => dialogFactory.Create(template, Node);
}
