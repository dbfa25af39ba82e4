namespace Brindlecove.Velmora.UI;

public enum TransitionStyles
{
    Fade = 0,
    Scale = 1,
    Move = 2,
}

public enum MoveDirection
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
    TopLeft = 4,
    TopCenter = 5,
    TopRight = 6,
    MiddleLeft = 7,
    MiddleCenter = 8,
    MiddleRight = 9,
    BottomLeft = 10,
    BottomCenter = 11,
    BottomRight = 12,
    CustomPosition = 13,
}

public enum AnimationType
{
    In = 0,
    Out = 1,
}

/// <summary>How an element comes or goes.</summary>
public sealed record TransitionState(
    TransitionStyles TransitionStyle = TransitionStyles.Fade,
    float Duration = 0.5f,
    Ease Easing = Ease.OutBack,
    float Delay = 0,
    MoveDirection MoveDirection = MoveDirection.Left);
