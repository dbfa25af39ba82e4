using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A notice that the levels of the location last entered begin again, because something is still to be found there.</summary>
public abstract class DialogMissingItems<T, TView>(Func<TView> prefab) : DialogBase<T, TView>(prefab)
    where T : DialogMissingItems<T, TView>
    where TView : Views.DialogAllFoundBase
{
    [Inject] protected readonly GameManager gameManager = null!;

    protected int SpecialItemsFound =>
        playerProgress.CurrentSceneName is { Length: > 0 } scene ? playerProgress.GetSpecialItemCount(scene) : 0;
    protected int BonusItemsFound => playerProgress.CurrentSceneName is { Length: > 0 } scene ? playerProgress.GetBonusItemCount(scene) : 0;

    public T SetSceneName(string localizedSceneName)
    {
        dialogView.SetSceneName(localizedSceneName, isUnlimitedMode: false);
        return (T)this;
    }
}
