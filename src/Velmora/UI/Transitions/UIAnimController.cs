namespace Brindlecove.Velmora.UI;

/// <summary>Moves, scales or fades an element between its place and a hidden state, one tween at a time.</summary>
public sealed class UIAnimController(UICanvas uiCanvas)
{
    private Tween? tween;

    public bool IsRunning => tween is { IsActive: true };

    public static AnimationType Reverse(AnimationType animationType) =>
        animationType == AnimationType.In ? AnimationType.Out : AnimationType.In;

    public static MoveDirection Reverse(MoveDirection moveDirection) => moveDirection switch
    {
        <= MoveDirection.Bottom => (MoveDirection)((int)moveDirection ^ 1),
        <= MoveDirection.BottomRight => (MoveDirection)((int)MoveDirection.TopLeft + (int)MoveDirection.BottomRight - (int)moveDirection),
        MoveDirection.CustomPosition => moveDirection,
        _ => MoveDirection.Left,
    };

    public static MoveDirection GetRandomMoveDirection() => (MoveDirection)Engine.Current.Random.Next((int)MoveDirection.CustomPosition);

    /// <summary>A tween between a scale and nothing, for the caller to place. Its start value is shown at once.</summary>
    public static Tween CreateScale(Node target, Vector2 startScale, float delay, float duration, AnimationType animationType, Ease ease,
        ScaleDirection scaleDirection = ScaleDirection.Up)
    {
        var (from, to) = Ends(HiddenScale(scaleDirection), startScale, animationType);
        return target.ScaleTo(to, duration).From(from).SetDelay(delay).SetEase(ease);
    }

    /// <summary>Puts an element just off the screen on the given side.</summary>
    public void PreMove(Node target, Vector2 startPosition, MoveDirection moveDirection) =>
        target.AnchoredPosition = OffScreen(target, startPosition, moveDirection);

    public static void PreScale(Node target, ScaleDirection scaleDirection) => target.Scale = HiddenScale(scaleDirection);

    public static void PreFade(CanvasGroup canvasGroup) => canvasGroup.Alpha = 0;

    /// <summary>A tween between a place and just off the screen, for the caller to place. Its start value is shown at once.</summary>
    public Tween CreateMove(Node target, Vector2 startPosition, float delay, float duration,
        AnimationType animationType, MoveDirection moveDirection, Ease ease)
    {
        var (from, to) = Ends(OffScreen(target, startPosition, moveDirection), startPosition, animationType);
        return target.MoveAnchoredTo(to, duration).From(from).SetDelay(delay).SetEase(ease);
    }

    /// <summary>Puts an element in the hidden state of a transition.</summary>
    public void Prepare(CanvasGroup target, Vector2 restPosition, TransitionState state)
    {
        switch (state.TransitionStyle)
        {
            case TransitionStyles.Fade:
                PreFade(target);
                break;
            case TransitionStyles.Scale:
                PreScale(target.Node, state.ScaleDirection);
                break;
            case TransitionStyles.Move:
                PreMove(target.Node, restPosition, state.MoveDirection);
                break;
        }
    }

    /// <summary>Plays a transition in place of the running one, which does not complete.</summary>
    /// <param name="instantAnimation">
    /// Shows the end at once instead. Then the running transition goes on, and the tween returned is over: nothing given to it runs.
    /// </param>
    public Tween Play(CanvasGroup target, Vector2 restPosition, TransitionState state, AnimationType animationType,
        bool instantAnimation = false)
    {
        if (instantAnimation)
        {
            var jump = Create(target, restPosition, state, animationType);
            jump.Complete();
            return jump;
        }

        Kill();
        return tween = Create(target, restPosition, state, animationType);
    }

    /// <summary>Jumps to the end of the running transition, with its callbacks.</summary>
    public void Finish() => tween?.Complete();

    public void Kill() => tween?.Kill();

    private static (T From, T To) Ends<T>(T hidden, T shown, AnimationType type) =>
        type == AnimationType.In ? (hidden, shown) : (shown, hidden);

    private Tween Create(CanvasGroup target, Vector2 restPosition, TransitionState state, AnimationType type)
    {
        var (from, to) = Ends(0f, 1f, type);
        return state.TransitionStyle switch
        {
            TransitionStyles.Move =>
                CreateMove(target.Node, restPosition, state.Delay, state.Duration, type, state.MoveDirection, state.Easing),
            TransitionStyles.Scale =>
                CreateScale(target.Node, Vector2.One, state.Delay, state.Duration, type, state.Easing, state.ScaleDirection),
            _ => target.FadeTo(to, state.Duration).From(from).SetDelay(state.Delay).SetEase(state.Easing),
        };
    }

    // Any value that the enumeration does not name leaves the element at its full size.
    private static Vector2 HiddenScale(ScaleDirection scaleDirection) =>
        scaleDirection is ScaleDirection.Up or ScaleDirection.Down ? Vector2.Zero : Vector2.One;

    private Vector2 OffScreen(Node target, Vector2 start, MoveDirection direction)
    {
        var reach = uiCanvas.Rect.Size / 2 + target.Size * target.Pivot;
        var cell = direction - MoveDirection.TopLeft;
        return direction switch
        {
            MoveDirection.Left => start with { X = -reach.X },
            MoveDirection.Right => start with { X = reach.X },
            MoveDirection.Top => start with { Y = reach.Y },
            MoveDirection.Bottom => start with { Y = -reach.Y },
            <= MoveDirection.BottomRight => reach * new Vector2(cell % 3 - 1, 1 - cell / 3),
            _ => Vector2.Zero,
        };
    }
}
