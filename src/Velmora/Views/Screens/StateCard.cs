using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>A view of the current state that covers a change of scenes.</summary>
public abstract class StateCard : UIControllerView
{
    internal Image background = null!;
    internal Image state = null!;

    /// <summary>How long it holds once it has faded in.</summary>
    internal float waitDuration;

    /// <summary>A picture that the state lacks stays as the template has it.</summary>
    public virtual void Setup(StateInfo stateInfo)
    {
        background.Sprite = stateInfo.MiniGameBackground ?? background.Sprite;
        background.Node.IsActive = true;
        state.Sprite = stateInfo.StateSprite ?? state.Sprite;
    }

    public Tween FadeIn() => NewSequence().Append(CanvasGroup.FadeTo(1, duration)).AppendInterval(waitDuration);

    protected override void OnStarted() => CanvasGroup.Alpha = 0;
}
