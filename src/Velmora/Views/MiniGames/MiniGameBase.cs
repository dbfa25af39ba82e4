using Brindlecove.UIKit;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>The frame around a mini-game's board.</summary>
public class MiniGameBase : CanvasGroupBehaviour
{
    internal UIButtonContainer hintButtonContainer = null!;
    internal UIButtonContainer menuButtonContainer = null!;
    internal UIButtonContainer helpButtonContainer = null!;
    internal UIButtonContainer skipButtonContainer = null!;
    internal Panel panelTop = null!;
    internal Panel panelBottom = null!;
    internal PanelMiniGame panelScore = null!;
    internal StopWatch hintStopWatch = null!;
    internal Node behind = null!;

    public UIButton HintButton => hintButtonContainer.Button;
    public UIButton MenuButton => menuButtonContainer.Button;
    public UIButton HelpButton => helpButtonContainer.Button;
    public UIButton SkipButton => skipButtonContainer.Button;

    /// <summary>A layer behind the board.</summary>
    public Node Behind => behind;

    public bool IsHintCoolingDown => hintStopWatch.IsRunning;

    /// <summary>The slide-in of both panels, paused. They are off the screen until it plays.</summary>
    public Tween SetupAnimIn(Action? onAnimComplete) =>
        NewSequence().Join(panelTop.DoMoveIn()).Join(panelBottom.DoMoveIn()).OnComplete(onAnimComplete).Pause();

    public void OnPause(bool isPaused) => hintStopWatch.Pause(isPaused);

    /// <summary>A disabled hint button comes back only when that is forced.</summary>
    public void SetupHint(bool isEnabled, bool forceOverride)
    {
        if (!isEnabled)
        {
            hintButtonContainer.SetDisabled();
        }
        else if (forceOverride)
        {
            hintButtonContainer.ClearDisabled();
        }
    }

    /// <summary>Switches the hint button off for a cool-down, at the end of which the check decides its state.</summary>
    public void ShowHint(float t, Func<bool> checkIsHintAvailable)
    {
        HintButton.interactable = false;
        hintStopWatch.StartCountdown(t, () => HintButton.interactable = checkIsHintAvailable());
    }

    public void ShowScore(int newScore, bool animate) => panelScore.ShowCount(newScore, animate);
}
