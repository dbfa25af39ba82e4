/*
 * Tells the player how far the search of a location has come and whether its levels are to be
 * played again. The two all-found notices and the restart notice share a base that counts the
 * finds in the current scene, and their Setup hands the numbers to the view. The completion dialog
 * stands apart: its caller supplies name and numbers through chained calls, and after the close
 * reads IsReplaySelected.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A notice that the levels of the location last entered begin again, because something is still to be found there.</summary>
public abstract class DialogMissingItems<T, TView>(Func<TView> prefab) : DialogBase<T, TView>(prefab)
    where T : DialogMissingItems<T, TView>
    where TView : Views.DialogAllFoundBase
{
    [Inject] protected readonly GameManager gameManager = null!;

    /// <summary>
    /// Reads the scene named in the progress at that moment; a null or empty name gives 0.
    /// </summary>
    protected int SpecialItemsFound =>
        playerProgress.CurrentSceneName is { Length: > 0 } scene ? playerProgress.GetSpecialItemCount(scene) : 0;
    protected int BonusItemsFound => playerProgress.CurrentSceneName is { Length: > 0 } scene ? playerProgress.GetBonusItemCount(scene) : 0;

    /// <summary>
    /// The cast holds as long as each subclass names itself as T, and it lets a chain go on with
    /// the subclass's own type.
    /// </summary>
    public T SetSceneName(string localizedSceneName)
    {
        dialogView.SetSceneName(localizedSceneName, isUnlimitedMode: false);
        return (T)this;
    }
}

public sealed class DialogRestartSceneLevels(Func<Views.DialogRestartSceneLevels> prefab)
    : DialogMissingItems<DialogRestartSceneLevels, Views.DialogRestartSceneLevels>(prefab)
{
    protected override void Setup() => dialogView.Setup(SpecialItemsFound, BonusItemsFound);
}

public sealed class DialogSceneAllSpecialItemsFound(Func<Views.DialogSceneAllItemsFound> prefab)
    : DialogMissingItems<DialogSceneAllSpecialItemsFound, Views.DialogSceneAllItemsFound>(prefab)
{
    /// <summary>
    /// The last argument is about the other kind: with 3 bonus items at most and 1 found, it is 2
    /// still to find.
    /// </summary>
    protected override void Setup() =>
        dialogView.Setup(
            gameManager.MaxTotalSpecialItems, gameManager.HasEarnedUnlimitedMode, gameManager.MaxBonusItemsInScene - BonusItemsFound);
}

public sealed class DialogSceneAllBonusItemsFound(Func<Views.DialogSceneAllItemsFound> prefab)
    : DialogMissingItems<DialogSceneAllBonusItemsFound, Views.DialogSceneAllItemsFound>(prefab)
{
    protected override void Setup() =>
        dialogView.Setup(
            gameManager.MaxTotalBonusItems, gameManager.HasEarnedBonusGames, gameManager.MaxSpecialItemsInScene - SpecialItemsFound);
}

/// <summary>Says that a location is complete, and may offer to play it again.</summary>
public sealed class DialogSceneLevelsCompleted(Func<Views.DialogSceneLevelsCompleted> prefab)
    : DialogBase<DialogSceneLevelsCompleted, Views.DialogSceneLevelsCompleted>(prefab)
{
    [Inject] private readonly GameManager gameManager = null!;

    public bool IsReplaySelected { get; private set; }

    public DialogSceneLevelsCompleted SetSceneName(string localizedSceneName, bool isUnlimitedMode)
    {
        dialogView.SetSceneName(localizedSceneName, isUnlimitedMode);
        return this;
    }

    /// <summary>
    /// An overload beside the parameterless override, not a replacement for it; it gives the view
    /// its numbers and goals.
    /// </summary>
    public DialogSceneLevelsCompleted Setup(int unlimitedModeScenesCompleted, int totalScenes, bool isReplayEnabled, bool isUnlimitedMode)
    {
        dialogView.Setup(unlimitedModeScenesCompleted, totalScenes, isReplayEnabled, isUnlimitedMode);
        dialogView.ShowGoals(gameManager);
        return this;
    }

    protected override void Setup()
    {
        // Closing by other means than the replay button leaves this false.
        IsReplaySelected = false;
        CloseOn(dialogView.ReplayButton, () => IsReplaySelected = true);
    }
}
