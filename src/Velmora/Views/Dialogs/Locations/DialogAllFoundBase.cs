namespace Brindlecove.Velmora.Views;

/// <summary>A notice at the end of a location's levels.</summary>
public abstract class DialogAllFoundBase : Dialog
{
    internal Label sceneName = null!;

    public void SetSceneName(string localizedSceneName, bool isUnlimitedMode) =>
        sceneName.Text = Terms.Format(
            isUnlimitedMode ? "UNLIMITEDMODE_SCENELEVELS_COMPLETED" : "RESTARTSCENELEVELS_SCENENAME", localizedSceneName);

    /// <summary>Says how many items open a part of the game, as long as that is still locked.</summary>
    protected static void ShowGoal(Label goal, int total, bool isUnlocked) => goal.SetParameter("VALUE", total).Node.IsActive = !isUnlocked;
}
