using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Game;

/// <summary>
/// An item's companion, which owns its found look: the animator state whose end event calls <see cref="OnFoundComplete"/>.
/// </summary>
public sealed class ItemBase : Component
{
    public const string ItemFoundAnim = "item_found";

    private static readonly ILog log = LogManager.GetLogger("ItemBase");

    private Action<ItemBase>? onFoundCompleteAction;

    /// <summary>The order that the item is raised to while it is shown as found.</summary>
    public int SortingOrder { get; init; }

    public bool IsFound { get; set; }

    public void SetCallbacks(Action<ItemBase>? onFoundComplete) => onFoundCompleteAction = onFoundComplete;

    public void ShowFound()
    {
        MoveToFrontLayer();
        Node.Require<Animator>().Play(ItemFoundAnim);
    }

    public void MoveToFrontLayer() => Node.SortingOrder = SortingOrder;

    public void Pause(bool isPaused) => Node.Require<Animator>().Enabled = !isPaused;

    public void OnFoundComplete()
    {
        OnFoundCompleteInteractive();
        Node.IsActive = false;
    }

    /// <summary>Reports the find, but leaves the object in the picture.</summary>
    public void OnFoundCompleteInteractive()
    {
        log.LogFormat(LogType.Log, "item found '{0}'", Name);
        IsFound = true;
        onFoundCompleteAction?.Invoke(this);
    }
}
