namespace Brindlecove.Stage.Tweens;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value of a fraction. Every curve gives exactly 0 and 1 at its ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>Moves a value towards a target like a critically damped spring that arrives in about <paramref name="time"/>.</summary>
    public static Vector2 Smooth(Vector2 value, Vector2 target, ref Vector2 velocity, float time, float delta)
    {
        var stiffness = 2 / MathF.Max(time, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = value - target;
        var push = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return target + (offset + push) * decay;
    }

    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
