using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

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

    public DialogSceneLevelsCompleted Setup(int unlimitedModeScenesCompleted, int totalScenes, bool isReplayEnabled, bool isUnlimitedMode)
    {
        dialogView.Setup(unlimitedModeScenesCompleted, totalScenes, isReplayEnabled, isUnlimitedMode);
        dialogView.ShowGoals(gameManager);
        return this;
    }

    protected override void Setup()
    {
        IsReplaySelected = false;
        CloseOn(dialogView.ReplayButton, () => IsReplaySelected = true);
    }
}
