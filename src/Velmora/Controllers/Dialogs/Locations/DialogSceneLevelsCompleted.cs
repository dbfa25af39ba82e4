using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Says that a location is complete, and may offer to play it again.</summary>
public sealed class DialogSceneLevelsCompleted(Func<Views.DialogSceneLevelsCompleted> prefab)
    : DialogBase<DialogSceneLevelsCompleted, Views.DialogSceneLevelsCompleted>(prefab)
{
    [Inject] private readonly GameManager gameManager = null!;

    public bool IsReplaySelected { get; set; }

    public DialogSceneLevelsCompleted SetSceneName(string localizedSceneName, bool isUnlimitedMode)
    {
        dialogView.SetSceneName(localizedSceneName, isUnlimitedMode);
        return this;
    }

    /// <summary>Fills the notice. Only this clears the last answer: an opener that does not call it reads the last one.</summary>
    public DialogSceneLevelsCompleted Setup(int unlimitedModeScenesCompleted, int totalScenes, bool isReplayEnabled, bool isUnlimitedMode)
    {
        IsReplaySelected = false;
        dialogView.Setup(unlimitedModeScenesCompleted, totalScenes, isReplayEnabled, isUnlimitedMode);
        dialogView.ShowGoals(gameManager);
        return this;
    }

    protected override void Setup() => CloseOn(dialogView.ReplayButton, () => IsReplaySelected = true);
}
