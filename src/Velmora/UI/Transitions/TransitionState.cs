namespace Brindlecove.Velmora.UI;

/// <summary>How an element comes or goes.</summary>
public sealed record TransitionState(
    TransitionStyles TransitionStyle = TransitionStyles.Fade,
    float Duration = 0.5f,
    Ease Easing = Ease.OutBack,
    float Delay = 0,
    MoveDirection MoveDirection = MoveDirection.Left,
    ScaleDirection ScaleDirection = ScaleDirection.Up);
