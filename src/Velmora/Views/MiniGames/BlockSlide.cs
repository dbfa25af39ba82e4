/*
 * Shows the moves, the restart button and the exit of a block-sliding board, where the exit's
 * opacity tells whether it is open.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class BlockSlide : MiniGameBase
{
    internal PanelMiniGame panelMoves = null!;
    internal UIButtonContainer restartButtonContainer = null!;
    internal Image exit = null!;

    /// <summary>The bow of the lock at the end of the exit.</summary>
    internal Node shackle = null!;

    internal Vector2 shackleLift;

    /// <summary>The exit's opacity while it is closed.</summary>
    internal float alpha;

    internal float duration;

    public UIButton RestartButton => restartButtonContainer.Button;

    public void ShowMoves(int numMoves) => panelMoves.ShowCount(numMoves, animate: false);

    public void ShowExitOpen(bool isOpen)
    {
        // Stops a fade that is still running, which would otherwise compete with the new one for
        // the opacity.
        exit.KillTweens();
        exit.FadeTo(isOpen ? 1 : alpha, duration);
    }

    /// <summary>
    /// The target is counted from where the bow is at the call, so one call makes one lift.
    /// </summary>
    public void ShowUnlocked() => shackle.MoveAnchoredTo(shackle.AnchoredPosition + shackleLift, duration).SetEase(Ease.OutBack);

    protected override void OnStarted() => exit.Alpha = alpha;
}
