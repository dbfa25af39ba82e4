/*
 * Offers to skip a level, return from it or resume it; the opener chains the setters, and after
 * the close reads the choice from Result or as a ReturnState.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Asks whether to skip a level, leave it for later, or stay.</summary>
public sealed class DialogSkip(Func<Views.DialogSkip> prefab) : DialogBase<DialogSkip, Views.DialogSkip>(prefab)
{
    public enum SkipResult
    {
        Skip = 0,
        Return = 1,
        Resume = 2,
    }

    public SkipResult Result { get; private set; }

    /// <summary>How the level is left; none when the player stays.</summary>
    public GameManager.ReturnState? ReturnState => Result switch
    {
        SkipResult.Skip => GameManager.ReturnState.Skipped,
        SkipResult.Return => GameManager.ReturnState.Aborted,
        _ => null,
    };

    public DialogSkip SetTitle(string title)
    {
        dialogView.TitleGroup.SetText(title);
        return this;
    }

    /// <summary>
    /// Button and panel are switched together, so neither offers a skip that the other hides.
    /// </summary>
    public DialogSkip SetCanSkip(bool canSkip)
    {
        dialogView.SkipButtonContainer.SetActive(canSkip);
        dialogView.SkipPanel.IsActive = canSkip;
        return this;
    }

    protected override void Setup()
    {
        // Resume is the answer when neither button is pressed, and setting it here clears the
        // choice of an earlier use.
        Result = SkipResult.Resume;
        CloseOn(dialogView.SkipButton, () => Result = SkipResult.Skip);
        CloseOn(dialogView.AbortButton, () => Result = SkipResult.Return);
    }
}
